namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Copies random cards of the owner's hand into it.</summary>
internal sealed class CopyHandEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.CopyHandCards(at.Source, Math.Max(1, at.Amount));
}
