/*
 * Carries a side's current resource together with its maximum.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record ResourceSynced(int Side, int Current, int Max) : BattleEvent;
