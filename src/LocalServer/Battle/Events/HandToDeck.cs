namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card went from a side's hand back into its deck, keeping its uuid.</summary>
internal sealed record HandToDeck(int Side, int Uuid) : BattleEvent;
