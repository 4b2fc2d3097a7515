using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>
/// New cards made in a side's hand by <paramref name="Source"/>, each torn up when the hand was full. A copy of
/// a hand card is told to its holder as a copy.
/// </summary>
internal sealed record HandCreated(int Side, BattleCard Source, IReadOnlyList<(BattleCard Card, bool TornUp)> Cards, bool Copy) : BattleEvent;
