using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>New cards made in a side's hand by <paramref name="Source"/>, copies among them, each torn up when the hand was full.</summary>
internal sealed record HandCreated(int Side, BattleCard Source, IReadOnlyList<(BattleCard Card, bool TornUp)> Cards) : BattleEvent;
