namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Shows the owner the enemy's traps until the owner's turn ends.</summary>
internal sealed class RevealTrapsEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.RevealEnemyTraps(at.Source.Owner);
}
