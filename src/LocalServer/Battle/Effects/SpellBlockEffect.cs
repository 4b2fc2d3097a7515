using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Gives troops spellward: the spells of the other side can no longer choose them.</summary>
internal sealed class SpellBlockEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<BattleCard>())
        {
            troop.SpellBlock = true;
            at.Rules.Emit(new TypedStatusSynced(BattleMessageIds.StackSyncSpellBlock, troop.Type, troop.Uuid, true));
        }
    }
}
