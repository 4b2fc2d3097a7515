namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Offers the top cards of the owner's deck; the owner picks one into the hand.</summary>
internal sealed class FindEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferFind(at.Source, Math.Max(1, at.Amount));
}
