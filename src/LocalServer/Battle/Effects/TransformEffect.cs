namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Turns troops into the card the value names.</summary>
internal sealed class TransformEffect : Effect
{
    public override void Apply(EffectContext at)
    {
        foreach (var troop in at.Targets.Select(t => t.Card).OfType<Rules.BattleCard>())
        {
            at.Rules.Transform(troop, at.Skill.Value);
        }
    }
}
