/*
 * Carries a stun as a number of turns, by card uuid.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record StunSynced(int Uuid, int Turns) : BattleEvent;
