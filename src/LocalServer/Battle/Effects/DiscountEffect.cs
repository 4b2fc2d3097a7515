namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Lowers the cost of a random card in the owner's hand.</summary>
internal sealed class DiscountEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.DiscountHand(at.Source.Owner, Math.Max(1, at.Amount));
}
