namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Lets the owner move the troop to another of its areas.</summary>
internal sealed class MoveSelfEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.OfferMove(at.Source);
}
