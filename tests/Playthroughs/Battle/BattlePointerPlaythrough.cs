using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle played by pointer only and won, as a player would: an opening card exchanged; a spell aimed with
/// the arrow at the enemy hero; a troop dragged out of the hand onto an open island and its long press; the same
/// spell at an enemy troop; the troop's attack on the hero; the cube dragged into an area; the battle log's entry
/// held open; the own hero's emotes; the clock pressed and the robot's turn watched; the robot giving up (at a game
/// master's word); the result, the rewards and the way home.
/// </summary>
public sealed class BattlePointerPlaythrough : RobotBattleWalk
{
    /// <summary>A one-cost damage spell for an enemy troop or hero.</summary>
    private const string Firebolt = "21001";

    /// <summary>A one-cost troop that may attack in the turn it lands.</summary>
    private const string QuickTroop = "11001";

    private const int TurnsForAnEnemyTroop = 4;

    protected override void Run()
    {
        var bm = StartRobotBattle();
        var first = bm.m_HandCardMgr.m_dicHandCard.Values.OrderBy(c => c.HandIndex).First();
        Click(At(bm, first.Node.Position));
        Idle(0.4f);
        Shot("pointer-exchange");
        Click("OKBtn");

        WaitOwnTurn(bm);
        Idle(0.6f);
        CastAtHero(bm);
        EndTurn(bm);

        WaitOwnTurn(bm);
        Idle(0.6f);
        var troop = PlayTroop(bm);
        PressTroop(bm, troop);
        HoldLogEntry();
        OpenEmotes(bm);
        Attack(bm, troop);
        // The next turns bring crystals for the spell and the cube, and sooner or later a robot troop to aim at.
        for (var turn = 0; turn < TurnsForAnEnemyTroop && (turn == 0 || bm.m_TroopCardMgr.GetTroopCount(false) == 0); turn++)
        {
            EndTurn(bm);
            WaitOwnTurn(bm);
            Idle(0.6f);
        }
        if (bm.m_TroopCardMgr.GetTroopCount(false) == 0)
            throw new PlaythroughFailure("the robot played no troop to aim a spell at");
        CastAtTroop(bm);
        UpgradeArea(bm);
        EndTurn(bm);
        WaitUntilReal(() => bm.BattleTurn == BattleTurn.EnemyTurn && bm.m_BattleQueueMgr.bExcuting, "the robot playing", 30);
        Idle(0.8f);
        Shot("pointer-robot-turn");
        WaitOwnTurn(bm);
        // The robot gives up at a game master's word, so the battle ends as a win.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["11", "", ""]);
        LeaveResult("pointer-won");
        WaitOutBattleAwards();
        Idle(1);
        Shot("pointer-back");
        BackHome();
    }

    /// <summary>The spell is drawn, dragged out of the hand and let go over the enemy hero, whose health falls.</summary>
    private void CastAtHero(BattleManager bm)
    {
        var spell = DrawByGameMaster(bm, Firebolt);
        var hero = bm.m_HeroMgr.GetHeroCard(false) ?? throw new PlaythroughFailure("the battle has no enemy hero");
        var before = hero.HP;
        DragFromHand(bm, spell, hero.Node.Position, "pointer-spell-aim-hero");
        // The picture is taken as the bolt lands, while its impact still burns over the hero.
        WaitUntilReal(() => hero.HP < before, "the spell's damage on the enemy hero", 20);
        Idle(0.15f);
        Shot("pointer-spell-hit-hero");
        WaitUntilReal(() => OwnTurnReady(bm), "the own turn back after the spell", 20);
    }

    /// <summary>The spell once more, this time let go over an enemy troop, which takes the damage or dies.</summary>
    private void CastAtTroop(BattleManager bm)
    {
        var spell = DrawByGameMaster(bm, Firebolt);
        var target = bm.m_TroopCardMgr.GetAllTroopUUID(false).Select(u => bm.m_TroopCardMgr.GetCard(u)).OfType<TroopCard>().First();
        var (uuid, before) = (target.UUID, target.HP);
        DragFromHand(bm, spell, target.Node.Position, "pointer-spell-aim-troop");
        WaitUntilReal(() => (bm.m_TroopCardMgr.GetCard(uuid) is not { } t || t.HP < before) && OwnTurnReady(bm), "the spell's damage on the enemy troop", 20);
        Idle(0.5f);
        Shot("pointer-spell-hit-troop");
    }

    /// <summary>A quick troop goes from the hand onto the first open island that takes it.</summary>
    private TroopCard PlayTroop(BattleManager bm)
    {
        var card = DrawByGameMaster(bm, QuickTroop);
        var area = Enumerable.Range(0, BoardIndex.AreaCount).FirstOrDefault(a => bm.m_AreaMgr.GetAreaLevel(true, a) >= 1 && bm.m_AreaMgr.CanPlayTroop(a), -1);
        if (area < 0)
            throw new PlaythroughFailure("no own island takes a troop");
        var uuid = card.UUID;
        Host.PointerMove(At(bm, card.Node.Position) + new Vector2(0, 30));
        Idle(0.5f);
        Shot("pointer-hand-open");
        Drag(At(bm, card.Node.Position), At(bm, PositionMgr.GetAreaPos(true, area)), "pointer-troop-dragged");
        WaitUntilReal(() => bm.m_TroopCardMgr.GetCard(uuid) != null && OwnTurnReady(bm), "the dragged troop on its island", 20);
        Idle(0.8f);
        Shot("pointer-troop-played");
        return bm.m_TroopCardMgr.GetCard(uuid)!;
    }

    /// <summary>A long press on the own troop shows its card large beside it; the release hides it.</summary>
    private void PressTroop(BattleManager bm, TroopCard troop)
    {
        var at = At(bm, troop.Node.Position);
        Host.PointerMove(at);
        Host.PointerDown(at);
        Idle(1.2f);
        Shot("pointer-troop-preview");
        Host.PointerUp(at);
        Idle(0.3f);
    }

    /// <summary>The troop dragged onto the enemy hero: the arrow follows, the release attacks and the hero's health falls.</summary>
    private void Attack(BattleManager bm, TroopCard troop)
    {
        var hero = bm.m_HeroMgr.GetHeroCard(false)!;
        var before = hero.HP;
        Drag(At(bm, troop.Node.Position), At(bm, hero.Node.Position), "pointer-attack-aim");
        WaitUntilReal(() => hero.HP < before && OwnTurnReady(bm), "the troop's attack on the enemy hero", 20);
        Idle(0.5f);
        Shot("pointer-attacked");
    }

    /// <summary>The cube dragged onto an own area below a temple raises it one level.</summary>
    private void UpgradeArea(BattleManager bm)
    {
        var cube = bm.m_CubeMgr.CubeM ?? throw new PlaythroughFailure("the battle has no upgrade cube");
        var area = Enumerable.Range(0, BoardIndex.AreaCount).FirstOrDefault(a => bm.m_AreaMgr.GetAreaLevel(true, a) is >= 0 and < 2, -1);
        if (area < 0 || !bm.m_AreaMgr.CanUpgradeArea())
            throw new PlaythroughFailure("no own area can be raised this turn");
        var before = bm.m_AreaMgr.GetAreaLevel(true, area);
        Drag(At(bm, cube.Node.Position), At(bm, PositionMgr.GetAreaPos(true, area)), "pointer-cube-held");
        WaitUntilReal(() => bm.m_AreaMgr.GetAreaLevel(true, area) > before && OwnTurnReady(bm), "the area raised by the cube", 20);
        Idle(1);
        Shot("pointer-area-raised");
    }

    /// <summary>The newest entry of the battle log, held: its detail view over the greyed board.</summary>
    private void HoldLogEntry()
    {
        var log = Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.Descendants()).FirstOrDefault(n => n.Name == "BattleLogItem" && n.ActiveInHierarchy);
        if (log == null)
            throw new PlaythroughFailure("the battle log shows no entry after a play");
        var at = Engine.Hosting.HeadlessHost.ScreenCentre(log);
        Host.PointerMove(at);
        Host.PointerDown(at);
        Idle(0.5f);
        Shot("pointer-log-detail");
        Host.PointerUp(at);
        Idle(0.3f);
    }

    /// <summary>A tap on the own hero opens the emote wheel; a second tap closes it.</summary>
    private void OpenEmotes(BattleManager bm)
    {
        var hero = bm.m_HeroMgr.GetHeroCard(true) ?? throw new PlaythroughFailure("the battle has no own hero");
        Click(At(bm, hero.Node.Position));
        Idle(0.6f);
        Shot("pointer-emotes");
        Click(At(bm, hero.Node.Position));
        Idle(0.8f);
    }
}
