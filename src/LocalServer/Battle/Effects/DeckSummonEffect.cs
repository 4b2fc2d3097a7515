namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Offers troops of the owner's deck; the owner's pick is summoned onto a free slot.</summary>
internal sealed class DeckSummonEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferDeckSummon(at.Source, Math.Max(1, at.Amount));
}
