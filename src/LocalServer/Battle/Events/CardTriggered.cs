namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A card's skill going off, by the message that shows it (warcry, deathcry, trap or artifact trigger).</summary>
internal sealed record CardTriggered(byte Message, Rules.CardType Type, int Uuid) : BattleEvent;
