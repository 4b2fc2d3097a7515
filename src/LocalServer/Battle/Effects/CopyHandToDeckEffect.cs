namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shuffles copies of a random card of the owner's hand into the owner's deck.</summary>
internal sealed class CopyHandToDeckEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.CopyHandToDeck(at.Source.Owner, Math.Max(1, at.Amount));
}
