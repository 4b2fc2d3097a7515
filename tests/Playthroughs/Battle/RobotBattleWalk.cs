using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>What every robot battle walk does on its way in and out: the robot list's Begin, the opening hand kept, the surrender.</summary>
public abstract class RobotBattleWalk : Playthrough
{
    /// <summary>Signs in, picks the first deck and the first robot, and waits for the battle scene with its opening hand.</summary>
    protected BattleManager StartRobotBattle()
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
        WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the opening hand", 30);
        Idle(1.5f);
        return bm;
    }

    /// <summary>Whether the own turn is up and playable: the queue played out and input given back.</summary>
    protected static bool OwnTurnReady(BattleManager bm) =>
        bm.BattleTurn == BattleEnum.BattleTurn.MineTurn && bm.CanOperate && !bm.m_BattleQueueMgr.bExcuting && bm.m_BattleQueueMgr.Count == 0;

    /// <summary>Surrenders as the settings menu does and waits for the result screen, leaving it for the robot list.</summary>
    protected void SurrenderToResult(string shot)
    {
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle scene to unload after the settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        Shot(shot);
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button freeing", 8);
        if (result.ActiveInHierarchy)
            Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
        WaitCoverDown();
    }

    /// <summary>The end-turn clock pressed where the battle camera shows it.</summary>
    protected void ClickClock(BattleManager bm)
    {
        var clock = bm.m_TurnObj ?? throw new PlaythroughFailure("the battle has no end-turn clock");
        var at = bm.BattleCam!.WorldToScreen(clock.Node.Position);
        Host.Click(new Vector2(at.X, at.Y));
        Host.Step();
    }

    /// <summary>The stand-in keeps real time: the client steps until the condition holds or the real seconds run out.</summary>
    protected void WaitUntilReal(Func<bool> condition, string what, float seconds)
    {
        if (!Host.RunUntilReal(condition, TimeSpan.FromSeconds(seconds)))
        {
            throw new PlaythroughFailure($"timed out waiting for {what}");
        }
    }
}
