namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The looked-at card went back to its place in the deck.</summary>
internal sealed record LookTopReturned(int Side, int Uuid) : BattleEvent;
