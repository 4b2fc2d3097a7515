using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Net;
using ThreeTemples.Playthroughs.Harness;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle through the two choices a troop on the board asks for, by pointer: the cube opens a second island,
/// a courier's warcry moves it there at a tap on the island, and a sentinel's deathcry, when it falls in either
/// side's turn, strikes the enemy hero at a tap on it. The robot then gives up at a game master's word.
/// </summary>
public sealed class BattleMovesPlaythrough : RobotBattleWalk
{
    /// <summary>A troop whose warcry moves it to another own island, and one whose deathcry asks for an enemy to strike.</summary>
    private const string Courier = "14010", Sentinel = "11012";

    private const int CourierCost = 2, SentinelCost = 3, MaxTurns = 8;

    protected override void Run()
    {
        var bm = StartRobotBattle();
        Click("OKBtn");
        WaitOwnTurn(bm);
        Idle(0.6f);

        // Turns pass until two own islands have room and the crystals pay for the courier.
        for (var turn = 0; !(Rooms(bm) >= 2 && bm.m_CostMgr.CurResourceM >= CourierCost); turn++)
        {
            if (turn == MaxTurns)
                throw new PlaythroughFailure($"no second own island opened ({Describe(bm)})");
            RaiseIsland(bm);
            if (Rooms(bm) >= 2 && bm.m_CostMgr.CurResourceM >= CourierCost)
                break;
            NextTurn(bm);
        }
        MoveTroop(bm);
        while (bm.m_CostMgr.CurResourceM < SentinelCost || FreeArea(bm) < 0)
        {
            RaiseIsland(bm);
            if (bm.m_CostMgr.CurResourceM >= SentinelCost && FreeArea(bm) >= 0)
                break;
            NextTurn(bm);
        }
        var sentinel = PlaySentinel(bm);

        EndTurn(bm);
        // The robot may strike the sentinel down in its own turn; the deathcry's choice is then answered in that turn.
        WaitUntilReal(() => OwnTurnReady(bm) || DeathcryAsked(bm), "the own turn or the sentinel's deathcry", 60);
        if (DeathcryAsked(bm))
        {
            AnswerDeathcry(bm);
            WaitOwnTurn(bm);
        }
        else
        {
            // The sentinel waits for an enemy troop that strikes back hard enough, unless the robot strikes first.
            for (var turn = 0; turn < 3 && !DeathcryAsked(bm) && Foe(bm, sentinel) == null && Standing(bm, sentinel) != null; turn++)
            {
                EndTurn(bm);
                WaitUntilReal(() => OwnTurnReady(bm) || DeathcryAsked(bm), "the own turn or the sentinel's deathcry", 60);
            }
            Idle(0.6f);
            if (DeathcryAsked(bm))
            {
                AnswerDeathcry(bm);
                WaitOwnTurn(bm);
            }
            else
                Deathcry(bm, sentinel);
        }

        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["11", "", ""]);
        LeaveResult("moves-won");
        WaitOutBattleAwards();
        BackHome();
    }

    private void NextTurn(BattleManager bm)
    {
        EndTurn(bm);
        WaitOwnTurn(bm);
        Idle(0.6f);
    }

    private static int Rooms(BattleManager bm) => Enumerable.Range(0, BoardIndex.AreaCount).Count(a => HasRoom(bm, a));

    /// <summary>The cube raises an own island below a temple when the crystals allow.</summary>
    private void RaiseIsland(BattleManager bm)
    {
        var area = Enumerable.Range(0, BoardIndex.AreaCount).OrderBy(a => bm.m_AreaMgr.GetAreaLevel(true, a))
            .FirstOrDefault(a => bm.m_AreaMgr.GetAreaLevel(true, a) is >= 0 and < 2, -1);
        if (area < 0 || bm.m_CubeMgr.CubeM is not { } cube || !bm.m_AreaMgr.CanUpgradeArea())
            return;
        var before = bm.m_AreaMgr.GetAreaLevel(true, area);
        Drag(At(bm, cube.Node.Position), At(bm, PositionMgr.GetAreaPos(true, area)), null);
        WaitUntilReal(() => bm.m_AreaMgr.GetAreaLevel(true, area) > before && OwnTurnReady(bm), "the island raised by the cube", 20);
        Idle(0.6f);
    }

    /// <summary>The courier lands on one own island and its warcry offers the others with room; a tap on an empty one moves it there.</summary>
    private void MoveTroop(BattleManager bm)
    {
        var open = Enumerable.Range(0, BoardIndex.AreaCount).Where(a => HasRoom(bm, a)).ToList();
        // The landing island is one with troops, if any, so that the move can end on an empty one.
        var from = open.OrderByDescending(a => bm.m_TroopCardMgr.GetTroopCountInArea(true, a)).First();
        var to = open.Where(a => a != from).OrderBy(a => bm.m_TroopCardMgr.GetTroopCountInArea(true, a)).First();
        var courier = DrawByGameMaster(bm, Courier);
        var uuid = courier.UUID;
        DragFromHand(bm, courier, PositionMgr.GetAreaPos(true, from), null);
        WaitUntilReal(() => bm.BattleState == BattleState.ServerMove && bm.SelectedCardToMove?.UUID == uuid && !bm.m_BattleQueueMgr.bExcuting, "the courier's move offered", 20);
        Idle(0.8f);
        Shot("moves-move-offered");
        Click(At(bm, PositionMgr.GetAreaPos(true, to)));
        WaitUntilReal(() => bm.m_TroopCardMgr.GetCard(uuid)?.AreaIndex == to && bm.BattleState == BattleState.Normal && OwnTurnReady(bm), "the courier moved to the tapped island", 20);
        Idle(0.8f);
        Shot("moves-moved");
    }

    /// <summary>The sentinel goes onto an own island with room, to strike an enemy troop next turn.</summary>
    private int PlaySentinel(BattleManager bm)
    {
        // The emptiest island with room, so that the drop lands on the island and not on a troop standing there.
        var area = Enumerable.Range(0, BoardIndex.AreaCount).Where(a => HasRoom(bm, a)).OrderBy(a => bm.m_TroopCardMgr.GetTroopCountInArea(true, a)).First();
        var card = DrawByGameMaster(bm, Sentinel);
        var uuid = card.UUID;
        DragFromHand(bm, card, PositionMgr.GetAreaPos(true, area), null);
        WaitUntilReal(() => bm.m_TroopCardMgr.GetCard(uuid) != null && OwnTurnReady(bm), "the sentinel on its island", 20);
        Idle(0.6f);
        return uuid;
    }

    /// <summary>The sentinel attacks an enemy troop that strikes back hard enough to kill it, and its deathcry is answered.</summary>
    private void Deathcry(BattleManager bm, int uuid)
    {
        var sentinel = Standing(bm, uuid) ?? throw new PlaythroughFailure("the sentinel left the board without its deathcry");
        var foe = Foe(bm, uuid) ?? throw new PlaythroughFailure($"no enemy troop the sentinel may attack strikes back hard enough ({Describe(bm)})");
        Drag(At(bm, sentinel.Node.Position), At(bm, foe.Node.Position), null);
        WaitUntilReal(() => DeathcryAsked(bm), "the sentinel's deathcry asking for its target", 20);
        AnswerDeathcry(bm);
        WaitOwnTurn(bm, 20);
    }

    /// <summary>An enemy troop the sentinel may attack that strikes back hard enough to kill it, or null.</summary>
    private static TroopCard? Foe(BattleManager bm, int uuid)
    {
        if (Standing(bm, uuid) is not { } sentinel)
            return null;
        string troopMsg = "", heroMsg = "";
        return bm.m_TroopCardMgr.Troops(false).FirstOrDefault(t => t.ATK >= sentinel.HP && bm.m_TroopCardMgr.IsUnderAttack(sentinel, t, out _, ref troopMsg, ref heroMsg));
    }

    private static bool DeathcryAsked(BattleManager bm) =>
        bm.BattleState == BattleState.ServerChoose && bm.m_HeroMgr.GetHeroCard(false)!.IsUnderAttack && !bm.m_BattleQueueMgr.bExcuting;

    /// <summary>The enemies lit for the deathcry; a tap on the enemy hero takes the blow.</summary>
    private void AnswerDeathcry(BattleManager bm)
    {
        var hero = bm.m_HeroMgr.GetHeroCard(false)!;
        Idle(0.8f);
        Shot("moves-deathcry-offered");
        var before = hero.HP;
        Click(At(bm, hero.Node.Position));
        WaitUntilReal(() => hero.HP < before && bm.BattleState == BattleState.Normal, "the deathcry's blow on the enemy hero", 20);
        Idle(0.8f);
        Shot("moves-deathcry-answered");
    }
}
