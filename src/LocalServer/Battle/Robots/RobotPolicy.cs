using System.Globalization;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Robots;

/// <summary>
/// The robot's choices, taken from the same legal moves a player has: lethal first, then an upgrade, the
/// dearest card it can place well, and attacks that go for taunts, good trades and the hero.
/// </summary>
internal static partial class RobotPolicy
{
    /// <summary>The next move for <paramref name="index"/>, or null to end the turn.</summary>
    public static RobotMove? Next(BattleRules rules, int index)
    {
        var state = rules.State;
        if (state.PendingFind is { } find && find.Side == index)
        {
            return new RobotMove(RobotMoveKind.Find, Slot: Pick(find, state.Side(index)));
        }
        if (state.Pending is { } choice && choice.Side == index)
        {
            return new RobotMove(RobotMoveKind.Answer);
        }
        BattleSide side = state.Side(index), enemy = state.Opponent(index);
        var attackers = side.Troops.Where(t => t.CanAttack).ToList();
        var reach = attackers.Where(a => rules.MayAttackHero(a, enemy)).ToList();
        if (reach.Count > 0 && reach.Sum(a => a.Attack) >= enemy.Health)
        {
            return new RobotMove(RobotMoveKind.Attack, reach[0].Uuid, Target: Id(enemy.HeroUuid));
        }
        return Upgrade(side) ?? Play(rules, side) ?? PressDrawButton(side) ?? Attack(rules, attackers, enemy);
    }

    /// <summary>Plays a move through the same rules a player's commands go through.</summary>
    public static List<Events.BattleEvent> Apply(BattleRules rules, int side, RobotMove move) => move.Kind switch
    {
        RobotMoveKind.Upgrade => rules.Upgrade(side, move.Area),
        RobotMoveKind.PlayTableCard => rules.PlayTableCard(side, move.Uuid, move.Area, move.Slot, move.Target),
        RobotMoveKind.PlaySpell => rules.PlaySpell(side, move.Uuid, move.Target),
        RobotMoveKind.Find => rules.ChooseFound(side, move.Slot),
        RobotMoveKind.Answer => rules.AnswerForSide(side),
        RobotMoveKind.DrawButton => rules.PressDrawButton(side),
        _ => rules.Attack(side, move.Uuid, int.Parse(move.Target, CultureInfo.InvariantCulture)),
    };

    /// <summary>Whether to exchange an opening card: the dear ones wait too long in an opening hand.</summary>
    public static bool Exchanges(BattleCard card) => card.Cost >= 5;

    private static RobotMove? Upgrade(BattleSide side)
    {
        if (side.UpgradedThisTurn || side.Resource < BattleRules.UpgradeCost)
        {
            return null;
        }
        var wantsTemple = side.Hand.Any(c => c.Type is CardType.Trap or CardType.Artifact) || side.Areas.All(a => a.Level != BattleArea.Closed);
        var area = side.Areas.Where(a => a.Level is BattleArea.Closed or BattleArea.Open)
            .OrderBy(a => wantsTemple ? -a.Level : a.Level).ThenBy(a => Math.Abs(a.Index - 1)).FirstOrDefault();
        return area is null ? null : new RobotMove(RobotMoveKind.Upgrade, Area: area.Index);
    }

    private static RobotMove? Play(BattleRules rules, BattleSide side)
    {
        if (side.HandLocked)
        {
            return null;
        }
        // A held copy is played before anything else of the hand can be.
        IEnumerable<BattleCard> playable = side.HeldCopy is { } held ? [held] : side.Hand.Where(c => c.Cost <= side.Resource).OrderByDescending(c => c.Cost);
        foreach (var card in playable.ToList())
        {
            var move = card.Type switch
            {
                CardType.Troop => PlaceTroop(rules, side, card),
                CardType.Spell => CastSpell(rules, side, card),
                _ => PlaceInTemple(side, card),
            };
            if (move is not null)
            {
                return move;
            }
        }
        return null;
    }

    private static RobotMove? PlaceTroop(BattleRules rules, BattleSide side, BattleCard card)
    {
        var enemy = rules.State.Opponent(side.Index);
        // The area its pathfinder marks first, where the card's bonus holds; then where the enemy stands thickest.
        var free = side.Areas.Where(a => !a.TroopsBarred && a.HasRoom).Select(a => (Area: a, Slot: a.NextSlot))
            .OrderByDescending(p => p.Area.Index == card.Pathfinder)
            .ThenByDescending(p => enemy.Areas[p.Area.Index].LiveTroops.Count()).FirstOrDefault();
        if (free.Area is null)
        {
            return null;
        }
        var warcry = card.Info.SkillsOn("Warcry").Where(s => s.Genius != CardInfo.PathfinderGenius || card.Pathfinder == free.Area.Index);
        var target = Aim(rules, side, card, warcry.ToList());
        return new RobotMove(RobotMoveKind.PlayTableCard, card.Uuid, free.Area.Index, free.Slot, target ?? "");
    }

    private static RobotMove? CastSpell(BattleRules rules, BattleSide side, BattleCard card)
    {
        var cast = card.Info.SkillsOn("Cast").ToList();
        var target = Aim(rules, side, card, cast);
        if (cast.Any(s => s.NeedsTarget) && target is null)
        {
            return null;
        }
        var enemy = rules.State.Opponent(side.Index);
        if (cast.Any(s => s.Scope == "AllEnemyTroops") && !enemy.Troops.Any())
        {
            return null;
        }
        return new RobotMove(RobotMoveKind.PlaySpell, card.Uuid, Target: target ?? "");
    }

    /// <summary>Resource left over once nothing more can be played buys a card, while the hand has room for it.</summary>
    private static RobotMove? PressDrawButton(BattleSide side) =>
        side.DrawButton == BattleSide.DrawButtonUp && side.Resource >= BattleRules.DrawButtonCost && side.Hand.Count < BattleSide.HandLimit - 1
            ? new RobotMove(RobotMoveKind.DrawButton)
            : null;

    private static RobotMove? PlaceInTemple(BattleSide side, BattleCard card)
    {
        var slot = card.Type == CardType.Trap ? BattleArea.TrapSlot : BattleArea.ArtifactSlot;
        var temple = side.Areas.FirstOrDefault(a => a.Level == BattleArea.Temple && a.At(slot) is null);
        return temple is null ? null : new RobotMove(RobotMoveKind.PlayTableCard, card.Uuid, temple.Index, slot);
    }

    /// <summary>The dearest offered card it can pay for next turn, else the cheapest.</summary>
    private static int Pick(PendingFind find, BattleSide side)
    {
        var offered = find.Offered.Select((card, i) => (card, i)).ToList();
        var affordable = offered.Where(o => o.card.Cost <= side.ResourceMax + 1).OrderByDescending(o => o.card.Cost).ToList();
        return affordable.Count > 0 ? affordable[0].i : offered.MinBy(o => o.card.Cost).i;
    }

    private static string Id(int uuid) => uuid.ToString(CultureInfo.InvariantCulture);
}
