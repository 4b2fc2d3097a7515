using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>One firing of a skill: the rules it acts through, the row, the card it belongs to and whom it reaches.</summary>
internal sealed record EffectContext(BattleRules Rules, SkillRow Skill, BattleCard Source, IReadOnlyList<Target> Targets)
{
    /// <summary>The skill's amount for the card's player, pacts counted in.</summary>
    public int Amount => Rules.AmountOf(Skill, Source.Owner);
}
