using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle against the stand-in: the robot list's Begin, the versus intro, the opening hand kept,
/// turns ended on the clock while the robot plays its own, then a surrender and the result screen.
/// </summary>
public sealed class BattlePlaythrough : Playthrough
{
    private const int OwnTurns = 2;

    protected override void Run()
    {
        SignIn();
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
        WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the opening hand", 30);
        Idle(1.5f);
        Shot("battle-opening");
        Click("OKBtn");
        for (var turn = 0; turn < OwnTurns; turn++)
        {
            WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.MineTurn && bm.CanOperate && !bm.m_BattleQueueMgr.bExcuting, "the own turn", 60);
            Idle(0.5f);
            Shot(turn == 0 ? "battle-own-turn" : "battle-second-turn");
            CheckBoard(bm);
            ClickClock(bm);
            WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.EnemyTurn, "the robot's turn", 20);
        }

        // The settings menu's surrender comes with the battle panels; the command is the one that menu sends.
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        // The settlement opens the result screen and unloads the battle scene under it.
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle scene to unload after the settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        Shot("battle-result");
        LeaveResult(result);
        Shot("battle-back");

        // From the robot list the way home is its close button, then the deck choice's back button. The requests the
        // return to the robot list sends can raise the connecting veil a moment later, which would take the press.
        WaitCoverDown();
        Click("RobotSelectPanel/Frame/Close");
        WaitUntil(() => FindShown(RobotSelectPanel.TypeName) == null, "the robot list closing");
        Click("BackBtn");
        WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the deck choice closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.8f);
        Shot("battle-home");
    }

    /// <summary>Presses the result screen's button once it frees; a robot result also leaves on its own, so either way the fade brings the mode's panel back.</summary>
    private void LeaveResult(Node result)
    {
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button freeing", 8);
        if (result.ActiveInHierarchy)
            Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
        WaitCoverDown();
        Idle(1.5f);
    }

    /// <summary>The clock is pressed where the battle camera shows it.</summary>
    private void ClickClock(BattleManager bm)
    {
        var clock = bm.m_TurnObj ?? throw new PlaythroughFailure("the battle has no end-turn clock");
        var at = bm.BattleCam!.WorldToScreen(clock.Node.Position);
        Host.Click(new Vector2(at.X, at.Y));
        Host.Step();
    }

    private static void CheckBoard(BattleManager bm)
    {
        for (var area = 0; area < 3; area++)
        {
            if (bm.m_TroopCardMgr.GetTroopCountInArea(true, area) > 3 || bm.m_TroopCardMgr.GetTroopCountInArea(false, area) > 3)
            {
                throw new PlaythroughFailure($"area {area} holds more than three troops");
            }
        }

        if (bm.m_HandCardMgr.GetHandCount(true) == 0)
        {
            throw new PlaythroughFailure("the own hand is empty in the own turn");
        }
    }

    /// <summary>The stand-in keeps real time: the client steps until the condition holds or the real seconds run out.</summary>
    private void WaitUntilReal(Func<bool> condition, string what, float seconds)
    {
        if (!Host.RunUntilReal(condition, TimeSpan.FromSeconds(seconds)))
        {
            throw new PlaythroughFailure($"timed out waiting for {what}");
        }
    }

    private void SignIn()
    {
        SignInAsGameMaster();
        Idle(0.8f);
    }

}
