/*
 * Heals each target through the rules, reports the results together, then syncs the values the
 * targets hold afterwards.
 */
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Effects;

internal sealed class HealEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        var healed = new List<EffectTarget>();
        foreach (var target in at.Targets)
        {
            healed.Add(at.Rules.Heal(target, at.Amount));
        }
        at.Rules.Report(at.Source, healed);
        foreach (var target in at.Targets)
        {
            // A target without a card stands for its side's hero, which is reported by side
            // instead of by uuid.
            if (target.Card is { } troop)
            {
                at.Rules.Emit(new TroopValueSynced(troop.Uuid, troop.Attack, troop.Health));
            }
            else
            {
                at.Rules.ReportHero(target.Side);
            }
        }
    }
}
