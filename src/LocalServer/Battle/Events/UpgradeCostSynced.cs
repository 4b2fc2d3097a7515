/*
 * Carries what an upgrade costs, for the one side it concerns.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record UpgradeCostSynced(int Side, int Cost) : BattleEvent;
