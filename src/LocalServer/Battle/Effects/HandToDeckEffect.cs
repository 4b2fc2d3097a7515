namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shuffles random cards of the opponent's hand back into the opponent's deck.</summary>
internal sealed class HandToDeckEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.HandIntoDeck(1 - at.Source.Owner, Math.Max(1, at.Amount));
}
