namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A draw from an empty deck: the count is also the damage the hero took.</summary>
internal sealed record FatigueTaken(int Side, int Count) : BattleEvent;
