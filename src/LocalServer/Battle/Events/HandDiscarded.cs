using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>Cards thrown from a side's hand; its opponent sees what they were.</summary>
internal sealed record HandDiscarded(int Side, IReadOnlyList<BattleCard> Cards) : BattleEvent;
