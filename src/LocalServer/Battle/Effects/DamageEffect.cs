using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Effects;

internal sealed class DamageEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        var hit = new List<EffectTarget>();
        foreach (var target in at.Targets)
        {
            hit.Add(at.Rules.Damage(target, at.Amount));
        }
        at.Rules.Report(at.Source, hit);
        foreach (var target in at.Targets.Where(t => t.IsHero))
        {
            at.Rules.ReportHero(target.Side);
        }
    }
}
