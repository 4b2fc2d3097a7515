/*
 * Reports deaths as one list of uuids, not one event each.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record TroopsDied(IReadOnlyList<int> Uuids) : BattleEvent;
