using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

public sealed partial class ProgressionPlaythrough
{
    /// <summary>The battle pass tab: the week and the season tracks, the ticket bought, then a level.</summary>
    private void Pass()
    {
        Click("TaskBtn");
        WaitShown(TaskPanel.TypeName);
        // The task list's arrival shows the daily tab, so the pass tab is chosen after it.
        WaitShown("DailyTaskPanel");
        WaitCoverDown();
        Idle(1);
        Click("PassToggle");
        WaitShown("ActivityTaskPanel");
        WaitUntil(() => BattlePassData.Instance.GetSeasonInfo() != null, "the season record");
        WaitCoverDown();
        Idle(1);
        Shot("pass-week");
        Click("SeasonToggle");
        Idle(0.8f);
        Shot("pass-season");

        Click("LevelUpBtn");
        WaitShown("BuyTicketBox");
        Idle(0.6f);
        Shot("pass-ticket");
        var diamonds = RoleData.Diamond;
        Click("BuyTicketBox/Frame/Body/EnterBtn");
        WaitUntil(() => BattlePassData.Instance.BuyTicket && RoleData.Diamond == diamonds - BattlePassCI.TicketCost, "the ticket and its price");
        WaitCoverDown();
        Idle(1);
        Shot("pass-ticket-bought");

        // This build keeps the level button of the tab hidden; the level list is opened as that button would open it.
        BuyActivityLevelPanel.GetInst()!.Show(true);
        WaitShown("BuyLevelItem");
        WaitCoverDown();
        Idle(0.5f);
        Shot("pass-levels");
        var level = BattlePassData.Instance.GetSeasonInfo()!.level;
        var one = Shown("BuyActivityLevelPanel").Descendants().Select(n => n.GetComponent<BuyActivityLevelItem>())
            .FirstOrDefault(i => i is { m_buyLevel: 1 } && i.Node.ActiveInHierarchy) ?? throw new PlaythroughFailure("no offer of one level");
        Click(one.BuyBtn.Node);
        WaitShown(ActivityGrowthPanel.TypeName);
        Idle(1.6f);
        Shot("pass-growth");
        CloseAward("pass-level-reward");
        WaitUntil(() => BattlePassData.Instance.GetSeasonInfo()!.level == level + 1, "the season record after the level");
        WaitCoverDown();
        Click("BuyActivityLevelPanel/Frame/Close");
        WaitUntil(() => FindShown("BuyActivityLevelPanel") == null, "the level list closing");
        WaitCoverDown();
        Idle(0.6f);
        Shot("pass-after-level");
        Click("BackBtn");
        WaitUntil(() => FindShown(TaskPanel.TypeName) == null, "the tasks screen closing");
        WaitShown("MainPanel");
        WaitCoverDown();
    }
}
