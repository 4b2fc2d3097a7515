/*
 * Stuns the targeted troops and emits the resulting value.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Effects;

internal sealed class StunEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<Rules.BattleCard>())
        {
            // Stuns do not add up; the larger stays: 2 held and 1 given remains 2, and an amount
            // of 0 counts as 1.
            troop.Stun = Math.Max(troop.Stun, Math.Max(1, at.Amount));
            at.Rules.Emit(new StunSynced(troop.Uuid, troop.Stun));
        }
    }
}
