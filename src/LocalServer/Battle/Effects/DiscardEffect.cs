namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>The opponent throws away random cards from the hand.</summary>
internal sealed class DiscardEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.DiscardFromHand(1 - at.Source.Owner, Math.Max(1, at.Amount));
}
