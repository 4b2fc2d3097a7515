namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>The troop becomes the card the skill names, keeping its uuid and place.</summary>
internal sealed class BecomeEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.Become(at.Source, at.Skill.Value);
}
