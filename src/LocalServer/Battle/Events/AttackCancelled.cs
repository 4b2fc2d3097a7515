/*
 * Closes an attack held by AttackPaused without a fight, naming its attacker.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record AttackCancelled(int AttackerUuid) : BattleEvent;
