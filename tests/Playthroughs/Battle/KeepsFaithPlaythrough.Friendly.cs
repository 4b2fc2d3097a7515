using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

// A friendly match against one of the stand-in's own friends, given up, and a second one started from the same deck box.
public sealed partial class KeepsFaithPlaythrough
{
    /// <summary>A friend of every account that takes up a challenge and fields a robot.</summary>
    private const string BotFriend = "900001";

    private void FriendlyGivenUp()
    {
        OpenFriendlyBox();
        Shot("faith-friendly-box");

        for (var match = 1; match <= 2; match++)
        {
            _ = StartFriendlyFromBox(match);
            CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
            WaitUntilReal(() => BattleManager.GetInst() == null, "the friendly match to settle after the surrender", 40);
            var result = WaitShown(BattleResultPanel.TypeName, 10);
            Idle(1);
            Shot($"faith-friendly-result-{match}");
            NoFriendsButton("a friendly match's result screen");
            if (result.GetComponent<BattleResultPanel>() is not { IsWin: false, LosePanel.ActiveInHierarchy: true })
                throw new PlaythroughFailure("a friendly match given up shows no defeat");
            LeaveResultScreen(result);
            // The player comes back to the deck box, set for the next match with the same friend.
            WaitShown(MatchPlayerPanel.TypeName, 10);
            WaitUntil(() => FindShown("HeadTitle")?.GetComponent<Engine.Ui.Label>() is { Text.Length: > 0 }, "the deck choice's title", 5);
            if (FindShown("MessageBox") != null)
                throw new PlaythroughFailure($"a box stands over the deck box after the friendly match: {FindShown("MessageBox")!.GetComponent<MsgBoxPanel>()?.UIContent.Text}");
            WaitCoverDown();
            Idle(1);
            Shot($"faith-friendly-after-{match}");
        }

        Click($"{MatchPlayerPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(MatchPlayerPanel.TypeName) == null, "the friendly deck box closing");
        WaitCoverDown();
        Click("BackBtn");
        WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the friendly deck choice closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.8f);
        FriendsButtonBack();
    }

    /// <summary>Challenges the stand-in's friend, whose acceptance opens the friendly deck choice, and opens the deck box of the first deck.</summary>
    private void OpenFriendlyBox()
    {
        // The friend row's challenge sends this.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_INVITE_FIGHT, [BotFriend]);
        WaitShown(PVPSelectCardGroupPanel.TypeName, 20);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the friendly deck choice's tiles", 10);
        WaitCoverDown();
        Idle(0.8f);
        Click("CardGroupPVPItem");
        WaitShown(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        if (FindShown("FriendModePanel") == null) throw new PlaythroughFailure("the deck box opened from the friend's challenge is not the friendly one");
        Idle(1);
    }

    /// <summary>The deck box's match button, up to the friendly match's first turn.</summary>
    private BattleManager StartFriendlyFromBox(int match)
    {
        Click("MatchPlayerBtn");
        WaitUntilReal(() => BattleManager.GetInst() != null, $"friendly match {match} to start from the deck box", 30);
        var bm = BattleManager.GetInst()!;
        WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the friendly match's opening hand", 30);
        Idle(1);
        NoFriendsButton("a friendly match's opening hand");
        Click("OKBtn");
        WaitUntilReal(() => bm.BattleTurn is BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn, "the friendly match's first turn", 60);
        return bm;
    }
}
