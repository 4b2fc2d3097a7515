namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Keeps the owner's hero out of the enemy's attacks until the owner's next turn.</summary>
internal sealed class ProtectHeroEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.ProtectHero(at.Source.Owner);
}
