namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Puts the troop named by the value into the source's area, or the first other area with room.</summary>
internal sealed class SummonEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.Summon(at.Source, at.Skill.Value);
}
