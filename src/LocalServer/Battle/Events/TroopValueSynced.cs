/*
 * Carries a troop's attack and health together, by uuid alone.
 */
namespace ThreeTemples.LocalServer.Battle.Events;

internal sealed record TroopValueSynced(int Uuid, int Attack, int Health) : BattleEvent;
