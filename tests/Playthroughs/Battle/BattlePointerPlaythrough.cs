using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Modes;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;
using static ThreeTemples.Client.Battle.Flow.BattleEnum;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle played by pointer only, as a player would: an opening card exchanged, a troop dragged out of the
/// hand onto an open island, a long press on it, the battle log's entry held open, the own hero's emotes, the clock
/// pressed, the robot's turn watched, then the settings menu's surrender, the result screen and the way back to the robot list.
/// </summary>
public sealed class BattlePointerPlaythrough : Playthrough
{
    private const int TurnsToPlay = 3;

    protected override void Run()
    {
        SignInAsGameMaster();
        Idle(0.8f);
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Click("PveToggle");
        Idle(0.6f);
        Click("CardGroupPVPItem");
        var robots = WaitShown(RobotSelectPanel.TypeName);
        WaitUntil(() => robots.Descendants().Any(n => n.Name == "BeginBtn" && n.ActiveInHierarchy), "a robot selected");
        Host.Click(robots.Descendants().First(n => n.Name == "BeginBtn" && n.ActiveInHierarchy));
        WaitUntil(() => BattleManager.GetInst() != null, "the battle scene", 30);
        var bm = BattleManager.GetInst()!;
        // The opening cards stand in their own row; they join the hand list only once the opening ends.
        WaitReal(() => bm.BattleTurn == BattleTurn.ChangeCard && bm.m_HandCardMgr.m_dicHandCard.Count > 0, "the opening hand", 30);
        Idle(1.2f);
        var first = bm.m_HandCardMgr.m_dicHandCard.Values.OrderBy(c => c.HandIndex).First();
        Host.Click(At(bm, first.Node.Position));
        Idle(0.4f);
        Shot("pointer-exchange");
        Click("OKBtn");

        var played = false;
        for (var turn = 0; turn < TurnsToPlay && !played; turn++)
        {
            WaitOwnTurn(bm);
            Idle(0.6f);
            played = PlayTroop(bm);
            if (!played)
                EndTurn(bm);
        }
        if (!played)
            throw new PlaythroughFailure("no troop could be played from the hand in the first turns");
        Shot("pointer-troop-played");
        PressTroop(bm);
        HoldLogEntry();
        OpenEmotes(bm);
        EndTurn(bm);
        WaitReal(() => bm.BattleTurn == BattleTurn.EnemyTurn && bm.m_BattleQueueMgr.bExcuting, "the robot playing", 30);
        Idle(0.8f);
        Shot("pointer-robot-turn");
        WaitOwnTurn(bm);
        Surrender();
    }

    /// <summary>The first playable troop goes from the hand onto the first open island that takes it, dragged in steps.</summary>
    private bool PlayTroop(BattleManager bm)
    {
        var hand = bm.m_HandCardMgr;
        var card = hand.GetHandCardListM().FirstOrDefault(c => c.CanPlay && c.CardType == CardType.Troop);
        var area = Enumerable.Range(0, BoardIndex.AreaCount).FirstOrDefault(a => bm.m_AreaMgr.GetAreaLevel(true, a) >= 1 && bm.m_AreaMgr.CanPlayTroop(a), -1);
        if (card == null || area < 0)
            return false;
        var before = bm.m_TroopCardMgr.GetTroopCount(true);
        // Resting on the closed hand opens it and lifts the card under the pointer.
        Host.PointerMove(At(bm, card.Node.Position) + new Vector2(0, 30));
        Idle(0.5f);
        Shot("pointer-hand-open");
        var from = At(bm, card.Node.Position);
        var to = At(bm, PositionMgr.GetAreaPos(true, area));
        Host.PointerMove(from);
        Host.PointerDown(from);
        Host.Step();
        for (var i = 1; i <= 16; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / 16f));
            Host.Step();
        }
        Idle(0.2f);
        Shot("pointer-troop-dragged");
        Host.PointerUp(to);
        Host.Step();
        WaitReal(() => bm.m_TroopCardMgr.GetTroopCount(true) > before && !bm.m_BattleQueueMgr.bExcuting, "the dragged troop on its island", 20);
        Idle(0.8f);
        return true;
    }

    /// <summary>A long press on the own troop shows its card large beside it; the release hides it.</summary>
    private void PressTroop(BattleManager bm)
    {
        var troop = bm.m_TroopCardMgr.GetAllTroopUUID(true).Select(u => bm.m_TroopCardMgr.GetCard(u)).OfType<TroopCard>().First();
        var at = At(bm, troop.Node.Position);
        Host.PointerMove(at);
        Host.PointerDown(at);
        Idle(1.2f);
        Shot("pointer-troop-preview");
        Host.PointerUp(at);
        Idle(0.3f);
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
        Host.Click(At(bm, hero.Node.Position));
        Idle(0.6f);
        Shot("pointer-emotes");
        Host.Click(At(bm, hero.Node.Position));
        Idle(0.8f);
    }

    /// <summary>The clock is pressed where the camera shows it; a press that a closing menu still took is made again.</summary>
    private void EndTurn(BattleManager bm)
    {
        var clock = bm.m_TurnObj ?? throw new PlaythroughFailure("the battle has no end-turn clock");
        for (var attempt = 0; attempt < 5 && bm.BattleTurn != BattleTurn.EnemyTurn; attempt++)
        {
            // The clock answers only while the board takes input, so a press waits for what still plays.
            Host.RunUntilReal(() => bm.BattleTurn == BattleTurn.EnemyTurn || (bm.CanOperate && !bm.m_BattleQueueMgr.bExcuting), TimeSpan.FromSeconds(10));
            if (bm.BattleTurn == BattleTurn.EnemyTurn)
                break;
            Host.Click(At(bm, clock.Node.Position));
            Host.Step();
            Host.RunUntilReal(() => bm.BattleTurn == BattleTurn.EnemyTurn, TimeSpan.FromSeconds(6));
        }
        WaitReal(() => bm.BattleTurn == BattleTurn.EnemyTurn, "the robot's turn", 20);
    }

    /// <summary>The gear opens the battle's settings menu; its surrender ends the battle on the result screen.</summary>
    private void Surrender()
    {
        Click("SetBtn");
        WaitShown(nameof(BattleSettingPanel));
        Idle(0.5f);
        Shot("pointer-settings");
        Click("SurrenderBtn");
        WaitReal(() => BattleManager.GetInst() == null, "the battle scene to unload after the surrender", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        Shot("pointer-result");
        // A robot result also leaves on its own, so either way the fade brings the robot list back.
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button freeing", 8);
        if (result.ActiveInHierarchy)
            Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
        WaitCoverDown();
        Idle(1.5f);
        Shot("pointer-back");
        // The requests the return to the robot list sends can raise the connecting veil a moment later.
        WaitCoverDown();
        // From the robot list the way home is its close button, then the deck choice's back button.
        Click("RobotSelectPanel/Frame/Close");
        WaitUntil(() => FindShown(RobotSelectPanel.TypeName) == null, "the robot list closing");
        Click("BackBtn");
        WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the deck choice closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.8f);
    }

    private void WaitOwnTurn(BattleManager bm) =>
        WaitReal(() => bm.BattleTurn == BattleTurn.MineTurn && bm.CanOperate && !bm.m_BattleQueueMgr.bExcuting, "the own turn", 60);

    private static Vector2 At(BattleManager bm, Vector3 world)
    {
        var at = bm.BattleCam!.WorldToScreen(world);
        return new Vector2(at.X, at.Y);
    }

    private void WaitReal(Func<bool> condition, string what, float seconds)
    {
        if (!Host.RunUntilReal(condition, TimeSpan.FromSeconds(seconds)))
            throw new PlaythroughFailure($"timed out waiting for {what}");
    }
}
