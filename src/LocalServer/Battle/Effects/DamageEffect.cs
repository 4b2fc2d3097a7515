using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Effects;

internal sealed class DamageEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        var hit = new List<EffectTarget>();
        // A spell's damage grows by its player's amplify; a troop's or an artifact's does not.
        var amount = at.Amount + (at.Source.Type == CardType.Spell ? at.Rules.State.Side(at.Source.Owner).Amplify : 0);
        foreach (var target in at.Targets)
        {
            hit.Add(at.Rules.Damage(target, amount));
        }
        at.Rules.Report(at.Source, hit);
        // The effect shows the blow; the value sync sets what the troop holds afterwards, whoever dealt it.
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<BattleCard>())
        {
            at.Rules.Emit(new TroopValueSynced(troop.Uuid, troop.Attack, troop.Health));
        }
        foreach (var target in at.Targets.Where(t => t.IsHero))
        {
            at.Rules.ReportHero(target.Side);
        }
    }
}
