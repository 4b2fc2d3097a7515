namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Offers random troops of the owner's deck; the owner takes one into the hand.</summary>
internal sealed class DeckCheckEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferDeckCheck(at.Source, Math.Max(1, at.Amount));
}
