/*
 * Plays one half of a two-client script, kept in step with WatcherPlaythrough by named marks: Post
 * publishes a mark, sometimes with a value, and Meet waits for the other client's and returns its
 * value. Run sets the order, and the helpers drive the screens between marks. Renaming or moving a
 * mark here needs the matching change there, or one client waits until its time runs out.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Social;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Social;

/// <summary>
/// The friend who is watched: befriends the other client, starts a robot battle, invites the friend to watch from the
/// friend button over the battle, sees the friend in its observer list and gives the battle up, which ends the
/// friend's stream with the result.
/// </summary>
public sealed class WatchedPlayerPlaythrough : SocialPlaythrough
{
    protected override void Run()
    {
        SignInAsGameMaster();
        ClientPair.Post("player-id", Me);
        var watcher = Meet("watcher-id");
        BefriendByApplication(watcher);
        // The watcher posts this after leaving the bot's battle, so it is back on the main screen
        // when the invitation comes.
        Meet("watcher-watched-bot", 150);

        var bm = StartRobotBattle();
        Shot("watched-battle");
        InviteToWatch(watcher);
        ClientPair.Post("invited");
        Meet("watcher-watching", 90);
        // The watcher posts its mark only once the battle is drawn on its side, so just the
        // observer list has to catch up here.
        WaitUntil(() => FindShown("BattleObserverPanel") != null, "the friend in the observer list", 20);
        RunReal(() => bm.m_BattleQueueMgr.Count == 0, "the queue playing out", 10);
        Idle(0.6f);
        Shot("watched-observers");
        Surrender();
        // Both clients post their last mark before waiting for the other's, so neither blocks the
        // other.
        ClientPair.Post("player-settled");
        Meet("watcher-done", 90);
    }

    /// <summary>
    /// The friendship exists only after the other client accepts, and it starts looking for the
    /// application at the "applied" mark, so that mark must precede the wait for HasFriend.
    /// </summary>
    private void BefriendByApplication(string friend)
    {
        OpenFriends();
        Click("AddRemoveBtn");
        WaitShown("FriendMgrBtnPanel");
        Idle(0.4f);
        Click("AddToggle");
        WaitShown(AddFriendPanel.TypeName);
        WaitCoverDown();
        TypeLine("InputFiledPlayerID", friend);
        WaitCoverDown();
        WaitShown("PopWarning");
        Idle(0.4f);
        Shot("watched-applied");
        Click($"{AddFriendPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(AddFriendPanel.TypeName) == null, "the add-friend form closing");
        ClientPair.Post("applied");
        WaitUntil(() => HasFriend(friend), "the other client accepting", 90);
        // The friends panel may already be gone by now, so it is closed only if still shown.
        if (FindShown(FriendPanel.TypeName) != null) CloseFriends();
    }

    /// <summary>The robot kind, the first deck and the first robot's Begin; the opening hand kept.</summary>
    private BattleManager StartRobotBattle()
    {
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Click("PveToggle");
        Idle(0.6f);
        Click("CardGroupPVPItem");
        var robots = WaitShown(RobotSelectPanel.TypeName);
        // The panel can hold several BeginBtn nodes, so the active one is picked rather than
        // clicking by name.
        WaitUntil(() => robots.Descendants().Any(n => n.Name == "BeginBtn" && n.ActiveInHierarchy), "a robot selected");
        Click(robots.Descendants().First(n => n.Name == "BeginBtn" && n.ActiveInHierarchy));
        return EnterBattle("watched");
    }

    /// <summary>From inside the battle, the friend button's list offers the idle friend the watch.</summary>
    private void InviteToWatch(string friend)
    {
        // The list is opened only after the player's own state has turned to PVP.
        WaitUntil(() => RoleData.PlayerState == FriendStateEnum.PVP, "the player's own state in battle", 10);
        OpenFriends();
        var row = RowOf(friend);
        WaitUntil(() => row.FindDeep("InviteWatchBtn") is { ActiveInHierarchy: true }, "the invitation to watch on the friend's row");
        Shot("watched-invite-offered");
        ClickIn(row, "InviteWatchBtn");
        WaitUntil(() => FindShown(FriendPanel.TypeName) == null, "the friends panel closing");
    }

    private void Surrender()
    {
        Click("SetBtn");
        WaitShown("BattleSettingPanel");
        Idle(0.5f);
        Click("SurrenderBtn");
        RunReal(() => BattleManager.GetInst() == null, "the battle ending in its settlement", 60);
        var result = WaitShown(Client.Battle.Panels.BattleResultPanel.TypeName, 10);
        Idle(1);
        Shot("watched-result");
        // The wait ends either when the result has left by itself or when its button takes
        // presses, hence the second check before the click.
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<Client.Battle.Panels.BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result's button", 8);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(Client.Battle.Panels.BattleResultPanel.TypeName) == null, "the result screen leaving", 8);
        WaitCoverDown();
    }
}
