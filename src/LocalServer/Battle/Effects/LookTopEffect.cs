namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shows the owner the top card of its deck, to leave there or put at the bottom.</summary>
internal sealed class LookTopEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferLookTop(at.Source);
}
