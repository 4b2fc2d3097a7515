namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Makes a new card of the id the skill names in the owner's hand.</summary>
internal sealed class CreateInHandEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.CreateInHand(at.Source, at.Skill.Value);
}
