namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shuffles new cards into the owner's deck: the value is "card id,count".</summary>
internal sealed class SummonToDeckEffect : Effect
{
    public override void Apply(EffectContext at) =>
        at.Rules.SummonToDeck(at.Source, at.Skill.Value.Split(',')[0], Math.Max(1, at.Skill.SecondAmount));
}
