namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shows the owner random cards of the opponent's hand; the owner takes one.</summary>
internal sealed class TakeFromEnemyHandEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferEnemyHand(at.Source, Math.Max(1, at.Amount));
}
