using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle against the stand-in: the robot list's Begin, the versus intro, the opening hand kept,
/// turns ended on the clock while the robot plays its own, then a surrender and the result screen.
/// </summary>
public sealed class BattlePlaythrough : RobotBattleWalk
{
    private const int OwnTurns = 2;

    protected override void Run()
    {
        var bm = StartRobotBattle();
        Shot("battle-opening");
        Click("OKBtn");
        for (var turn = 0; turn < OwnTurns; turn++)
        {
            WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.MineTurn && bm.CanOperate && !bm.m_BattleQueueMgr.bExcuting, "the own turn", 60);
            Idle(0.5f);
            Shot(turn == 0 ? "battle-own-turn" : "battle-second-turn");
            CheckBoard(bm);
            EndTurn(bm);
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
        // The battle pass's growth plays on the way out and hands over to the mode's panel when it closes.
        WaitUntil(() => FindShown(Client.Progression.Pass.ActivityGrowthPanel.TypeName) == null, "the battle pass growth closing", 15);
        WaitCoverDown();
        // Then the fade back to the mode's panel.
        Idle(2.5f);
        WaitCoverDown();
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
}
