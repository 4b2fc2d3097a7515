namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Holds up a free copy of a random playable card of the owner's hand, to be played at once.</summary>
internal sealed class HoldCopyEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.HoldCopy(at.Source);
}
