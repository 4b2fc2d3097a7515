using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>The top card of a side's deck, shown to that side alone while it decides where it goes.</summary>
internal sealed record LookTopShown(int Side, BattleCard Card) : BattleEvent;
