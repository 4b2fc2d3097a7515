namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The side's hand is locked for the rest of the turn: it closes and plays nothing.</summary>
internal sealed record HandLocked(int Side) : BattleEvent;
