/*
 * Raises the attack, health and maximum health of the targeted troops by the skill row's own
 * amounts, without the pacts that EffectContext.Amount counts in, then syncs each troop.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Adds "attack,health" to troops; the added health also raises their maximum.</summary>
internal sealed class BuffEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<Rules.BattleCard>())
        {
            troop.Attack += at.Skill.Amount;
            troop.Health += at.Skill.SecondAmount;
            troop.MaxHealth += at.Skill.SecondAmount;
            at.Rules.Emit(new TroopValueSynced(troop.Uuid, troop.Attack, troop.Health));
            if (at.Source != troop)
            {
                // Only one number is reported: "3,2" gives 3, while "0,2" falls back to the health
                // part, 2.
                at.Rules.Emit(new BuffSourceAdded(troop.Uuid, at.Source.Uuid, at.Skill.Amount > 0 ? at.Skill.Amount : at.Skill.SecondAmount));
            }
        }
    }
}
