namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Takes random cards from the opponent's hand into the owner's.</summary>
internal sealed class StealEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.StealFromHand(at.Source.Owner, Math.Max(1, at.Amount));
}
