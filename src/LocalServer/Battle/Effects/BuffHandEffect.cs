namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>Adds "attack,health" to every troop card in the owner's hand.</summary>
internal sealed class BuffHandEffect : Effect
{
    public override void Apply(EffectContext at) => at.Rules.BuffHandTroops(at.Source.Owner, at.Skill.Amount, at.Skill.SecondAmount);
}
