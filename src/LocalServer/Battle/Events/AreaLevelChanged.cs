/*
 * Carries an area's level and whether it was upgraded this turn.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record AreaLevelChanged(int Side, int Area, int Level, bool UpgradedThisTurn) : BattleEvent;
