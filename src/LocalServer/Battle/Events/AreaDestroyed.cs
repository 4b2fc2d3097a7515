/*
 * Carries the side and number of an area that was destroyed.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record AreaDestroyed(int Side, int Area) : BattleEvent;
