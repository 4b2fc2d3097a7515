namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Keeps the opponent from playing troops into one of its areas until the end of its next turn.</summary>
internal sealed class BarAreaEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.BarArea(1 - at.Source.Owner);
}
