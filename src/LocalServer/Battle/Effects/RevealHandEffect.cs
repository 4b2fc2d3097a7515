namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shows a random card of the opponent's hand to both players.</summary>
internal sealed class RevealHandEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.RevealHand(1 - at.Source.Owner);
}
