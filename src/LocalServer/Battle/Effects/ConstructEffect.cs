namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Offers traps to build; the owner's pick goes onto the board, or into the hand with no trap slot free.</summary>
internal sealed class ConstructEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferConstruct(at.Source);
}
