/*
 * Reports a side's hero health, unmarked as life drain by default.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record HeroHealthChanged(int Side, int Health, bool LifeDrain = false) : BattleEvent;
