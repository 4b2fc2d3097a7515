namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>The card's owner draws; a draw has no other target.</summary>
internal sealed class DrawEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.DrawFor(at.Source.Owner, Math.Max(1, at.Amount));
}
