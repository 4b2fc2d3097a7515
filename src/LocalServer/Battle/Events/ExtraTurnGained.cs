namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The side plays another turn after this one.</summary>
internal sealed record ExtraTurnGained(int Side) : BattleEvent;
