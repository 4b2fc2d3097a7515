namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Throws away the top cards of the opponent's deck.</summary>
internal sealed class MillEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.DiscardFromDeck(1 - at.Source.Owner, Math.Max(1, at.Amount));
}
