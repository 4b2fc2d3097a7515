/*
 * Gives the targeted troops speed and wakes them, then sends both the status and the resulting
 * right to attack.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>A troop with speed may attack in the turn it came.</summary>
internal sealed class SpeedEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<Rules.BattleCard>())
        {
            (troop.Speed, troop.Asleep) = (true, false);
            at.Rules.Emit(new StatusSynced(BattleMessageIds.StackSyncSpeed, troop.Uuid, true));
            // Read after the flags change, and sent as the troop holds it, not as a fixed true.
            at.Rules.Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, troop.Uuid, troop.CanAttack));
        }
    }
}
