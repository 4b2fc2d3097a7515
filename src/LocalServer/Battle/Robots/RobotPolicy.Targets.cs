using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Robots;

internal static partial class RobotPolicy
{
    /// <summary>
    /// A target for the first skill that needs one: harm goes to the enemy troop it kills with the most attack, else
    /// the strongest enemy or the hero; help goes to the own troop with the most attack, or the own hero; else any
    /// candidate. Null when the skill has nobody to take, or the card needs no target.
    /// </summary>
    private static string? Aim(BattleRules rules, BattleSide side, BattleCard card, IReadOnlyList<SkillRow> skills)
    {
        var skill = skills.FirstOrDefault(s => s.NeedsTarget);
        if (skill is null)
        {
            return null;
        }
        var candidates = TargetFilter.Parse(skill.Target).Candidates(rules.State, side.Index, card).ToList();
        var harmful = skill.Type is "Damage" or "Stun" or "Return" or "Destroy" or "Transform" or "ToDeck";
        var ranked = harmful
            ? candidates.Where(t => t.Side != side.Index).OrderByDescending(t => Worth(t, skill))
            : candidates.Where(t => t.Side == side.Index).OrderByDescending(t => t.Card?.Attack ?? -1);
        // The rules take a card whose skill has candidates only with one of them named, so the robot names one
        // rather than send a play that would be refused. A list, because the hero of side 0 is the default target.
        var chosen = ranked.Concat(candidates).Take(1).ToList();
        if (chosen.Count == 0)
        {
            return null;
        }
        return Id(chosen[0].Card?.Uuid ?? rules.State.Side(chosen[0].Side).HeroUuid);
    }

    private static int Worth(Target target, SkillRow skill) => target.Card switch
    {
        null => skill.Type == "Damage" ? 1 : -1,
        { } troop when skill.Type == "Damage" && troop.Health <= skill.Amount && !troop.Shield => 100 + troop.Attack,
        { } troop => 10 + troop.Attack,
    };

    private static RobotMove? Attack(BattleRules rules, IReadOnlyList<BattleCard> attackers, BattleSide enemy)
    {
        foreach (var attacker in attackers)
        {
            var legal = enemy.Troops.Where(t => rules.MayAttack(attacker, t, enemy)).ToList();
            var taunt = legal.FirstOrDefault(t => t.Taunt && t.Stun <= 0);
            var trade = legal.Where(t => t.Health <= attacker.Attack && t.Attack < attacker.Health).OrderByDescending(t => t.Attack).FirstOrDefault();
            var pick = taunt ?? trade;
            if (pick is not null)
            {
                return new RobotMove(RobotMoveKind.Attack, attacker.Uuid, Target: Id(pick.Uuid));
            }
            if (rules.MayAttackHero(attacker, enemy))
            {
                return new RobotMove(RobotMoveKind.Attack, attacker.Uuid, Target: Id(enemy.HeroUuid));
            }
            var kill = legal.Where(t => t.Health <= attacker.Attack).OrderByDescending(t => t.Attack).FirstOrDefault();
            if (kill is not null)
            {
                return new RobotMove(RobotMoveKind.Attack, attacker.Uuid, Target: Id(kill.Uuid));
            }
        }
        return null;
    }
}
