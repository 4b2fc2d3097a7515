namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Summons the troop named by the value into the source's own area; a full area makes its player pick a troop to replace.</summary>
internal sealed class SummonReplaceEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.SummonHere(at.Source, at.Skill.Value);
}
