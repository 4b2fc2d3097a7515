using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

public sealed partial class ProgressionPlaythrough
{
    /// <summary>A relaxed search from the Play tile meets a robot; a surrender ends it, and its end shows the growth and the moved tasks.</summary>
    private void Battle()
    {
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        // The deck tiles settle into place before a player picks one.
        Idle(1);
        Click("CardGroupPVPItem");
        WaitShown(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        Click("MatchPlayerBtn");
        WaitShown(SearchingPanel.TypeName);
        Real(() => BattleManager.GetInst() != null, "the battle scene", 40);
        var bm = BattleManager.GetInst()!;
        Real(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the opening hand", 30);
        Idle(1);
        Click("OKBtn");
        Real(() => bm.BattleTurn is BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn, "the first turn", 30);
        // The settings menu's surrender comes with the battle panels; the command is the one that menu sends.
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        Real(() => BattleManager.GetInst() == null, "the settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        Shot("battle-result");
        WaitUntil(() => result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true } || !result.ActiveInHierarchy, "the result's button", 8);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitShown(ActivityGrowthPanel.TypeName, 5);
        Idle(1.4f);
        Shot("battle-growth");
        var changed = WaitShown(ChangeTaskPanel.TypeName, 15);
        Idle(2.2f);
        Shot("battle-tasks-changed");
        WaitUntil(() => !changed.ActiveInHierarchy, "the task change panel closing", 8);
        WaitShown("MatchPlayerPanel", 10);
        WaitCoverDown();
    }

    private void Real(Func<bool> condition, string what, float seconds)
    {
        if (!Host.RunUntilReal(condition, TimeSpan.FromSeconds(seconds))) throw new PlaythroughFailure($"timed out waiting for {what}");
    }
}
