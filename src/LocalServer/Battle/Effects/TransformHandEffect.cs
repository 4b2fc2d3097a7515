namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Turns a random card of the opponent's hand into the card the skill names.</summary>
internal sealed class TransformHandEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.TransformInHand(1 - at.Source.Owner, at.Skill.Value);
}
