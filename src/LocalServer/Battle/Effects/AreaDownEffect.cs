namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Lowers one standing enemy area a level; an open area that falls is destroyed with all on it.</summary>
internal sealed class AreaDownEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.LowerEnemyArea(at.Source.Owner);
}
