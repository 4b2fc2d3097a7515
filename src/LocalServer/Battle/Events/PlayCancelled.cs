namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A play the rules refused; only the player who tried it is told.</summary>
internal sealed record PlayCancelled(int Side, int Uuid) : BattleEvent;
