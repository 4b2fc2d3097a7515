using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Social;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Social;

/// <summary>
/// The friend who watches: accepts the other client's application, joins the running battle of the bot friend in
/// battle and leaves it from the settings menu; then takes up the other client's invitation, joins its battle
/// mid-way, watches it to its end, and leaves the watch mode for the main screen.
/// </summary>
public sealed class WatcherPlaythrough : SocialPlaythrough
{
    private const string Account = "tester-watcher", Password = "dusk-harbour-7", BotInBattle = "900003", ApplyingBot = "900011";

    protected override void Run()
    {
        SignInAs(Account, Password);
        ClientPair.Post("watcher-id", Me);
        var player = Meet("player-id");
        Meet("applied");
        AcceptFrom(player);

        WatchFrom(BotInBattle, "watcher-bot");
        LeaveFromSettings();
        ClientPair.Post("watcher-watched-bot");

        Meet("invited", 150);
        WaitShown("InviteWatchTips", 20);
        Idle(0.5f);
        Shot("watcher-invited");
        var bm = WatchFrom(player, "watcher-friend");
        ClientPair.Post("watcher-watching");
        WatchToTheEnd(bm);
        ChallengedByNewBotFriend();
        ClientPair.Post("watcher-done");
        Meet("player-settled");
    }

    private void AcceptFrom(string player)
    {
        WaitUntil(() => FriendData.Instance.GetFriendCountByType(FriendListTypeEnum.Invite) > 2, "the application arriving", 30);
        OpenFriends();
        ClickIn(RowOf(player), "AcceptBtn");
        WaitUntil(() => HasFriend(player), "the friendship");
        WaitCoverDown();
        CloseFriends();
    }

    /// <summary>The friend's watch button and its box; the battle, joined while it runs, drawn as it stands.</summary>
    private BattleManager WatchFrom(string friend, string prefix)
    {
        OpenFriends();
        var row = RowOf(friend);
        WaitUntil(() => row.FindDeep("WatchBtn") is { ActiveInHierarchy: true }, $"the watch button of {friend}", 20);
        Idle(0.4f);
        Shot(prefix + "-offered");
        ClickIn(row, "WatchBtn");
        WaitShown("MessageBox");
        Idle(0.3f);
        Click("MessageBox/Frame/Body/OK");
        RunReal(() => BattleManager.GetInst() is { } b && b.BattleTurn is BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn,
            "the watched battle drawn from its snapshot", 60);
        var bm = BattleManager.GetInst()!;
        if (!RoleData.IsWatching()) throw new PlaythroughFailure("the client does not know it watches");
        WaitUntil(() => FindShown("BattleObservePanel") != null, "the spectator's marker", 10);
        // The heroes and elements come with the battle's start, which a client joining mid-way is sent first.
        if (bm.m_HeroMgr.GetHeroCard(true) == null || bm.m_HeroMgr.GetHeroCard(false) == null) throw new PlaythroughFailure("the watched battle has no heroes");
        RunReal(() => bm.m_BattleQueueMgr.Count == 0 && !bm.m_BattleQueueMgr.bExcuting, "the stream playing out", 20);
        Idle(1.5f);
        Shot(prefix + "-watching");
        return bm;
    }

    /// <summary>The settings menu's cancel watch: the stream ends with no result and the main screen returns.</summary>
    private void LeaveFromSettings()
    {
        Click("SetBtn");
        WaitShown(nameof(BattleSettingPanel));
        Idle(0.5f);
        Shot("watcher-settings");
        Click("CancelWatchBtn");
        RunReal(() => BattleManager.GetInst() == null, "the watched battle closing", 30);
        WaitShown("MainPanel", 20);
        WaitCoverDown();
        WaitUntil(() => !RoleData.IsWatching(), "the watch ending");
        Idle(0.6f);
        Shot("watcher-back");
    }

    /// <summary>A bot whose application is accepted challenges the player at once; the challenge is turned down.</summary>
    private void ChallengedByNewBotFriend()
    {
        OpenFriends();
        ClickIn(RowOf(ApplyingBot), "AcceptBtn");
        WaitUntil(() => HasFriend(ApplyingBot), "the bot's friendship");
        var challenge = WaitShown("ReceiveMatchPanel", 20);
        WaitCoverDown();
        Idle(0.6f);
        Shot("watcher-bot-challenge");
        Click(challenge.FindDeep("RefuseBtn") ?? throw new PlaythroughFailure("the challenge has no refuse button"));
        WaitUntil(() => FindShown("ReceiveMatchPanel") == null, "the challenge closing");
        WaitCoverDown();
    }

    /// <summary>The battle plays on to its end; the result, then the watch mode, whose exit leads home.</summary>
    private void WatchToTheEnd(BattleManager bm)
    {
        _ = bm;
        RunReal(() => BattleManager.GetInst() == null, "the watched battle ending", 120);
        var result = WaitShown(BattleResultPanel.TypeName, 10);
        Idle(1);
        Shot("watcher-result");
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result's button", 8);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        var mode = WaitShown("WatchModePanel", 20);
        WaitCoverDown();
        Idle(0.6f);
        Shot("watcher-watch-mode");
        Click(mode.FindDeep("ExitBtn") ?? throw new PlaythroughFailure("the watch mode has no exit"));
        WaitUntil(() => FindShown("WatchModePanel") == null, "the watch mode closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.6f);
        Shot("watcher-home");
    }
}
