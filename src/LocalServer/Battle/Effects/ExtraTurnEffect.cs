namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Its owner takes another turn once this one ends.</summary>
internal sealed class ExtraTurnEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.GrantExtraTurn(at.Source.Owner);
}
