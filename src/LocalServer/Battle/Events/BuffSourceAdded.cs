namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card's value was raised by another card (or by itself), so its tooltip can name the source.</summary>
internal sealed record BuffSourceAdded(int BuffedUuid, int SourceUuid, int Value) : BattleEvent;
