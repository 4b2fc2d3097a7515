using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>New cards made by <paramref name="Source"/> and shuffled into a side's deck.</summary>
internal sealed record SummonedToDeck(int Side, BattleCard Source, IReadOnlyList<BattleCard> Cards) : BattleEvent;
