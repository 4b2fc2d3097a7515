namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The side took the offered deck card at <paramref name="Index"/> into its hand.</summary>
internal sealed record DeckCheckChosen(int Side, int Index) : BattleEvent;
