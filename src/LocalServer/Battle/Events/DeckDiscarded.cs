using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Cards thrown away from the top of a side's deck, shown to both players.</summary>
internal sealed record DeckDiscarded(int Side, IReadOnlyList<BattleCard> Cards) : BattleEvent;
