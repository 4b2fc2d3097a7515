using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Social;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Social;

/// <summary>What both friends of the social walk do alike: signing in, keeping in step, the friends list and the friendly match.</summary>
public abstract class SocialPlaythrough : Playthrough
{
    /// <summary>Waits, stepping the client, until the other client leaves its line at the point.</summary>
    protected string Meet(string point, float seconds = 90)
    {
        string? value = null;
        WaitUntil(() => (value = ClientPair.Read(point)) != null, $"the other client reaching {point}", seconds);
        return value!;
    }

    /// <summary>Logs in with an account of its own through the login form; a new account is made by its first login.</summary>
    protected void SignInAs(string account, string password)
    {
        LogInThroughForm(account, password);
        ConfirmNotice();
        ClaimDailySignIn();
    }

    protected Node OpenFriends()
    {
        // The button stands on the bare main screen and over a battle's turns: a reward or growth box still up hides it until it goes.
        if (!Host.RunUntil(() => FindShown("FriendBtn") != null, 20))
            throw new PlaythroughFailure($"the friends button never stood (shown: {string.Join(", ", Client.Framework.UI.UIMgr.GetInstance()?.ShownTypes ?? [])})");
        Click("FriendBtn");
        var panel = WaitShown(FriendPanel.TypeName);
        WaitCoverDown();
        Idle(0.6f);
        return panel;
    }

    protected void CloseFriends()
    {
        Click($"{FriendPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(FriendPanel.TypeName) == null, "the friends panel closing");
    }

    /// <summary>The row of a player in the open friends panel, scrolled into sight as a player would drag it.</summary>
    protected Node RowOf(string playerId)
    {
        var row = FindRow(playerId);
        var scroll = Shown($"{FriendPanel.TypeName}/Frame/Body/Scroll");
        for (var i = 0; i < 8 && !Inside(row, scroll); i++)
        {
            var middle = Engine.Hosting.HeadlessHost.ScreenCentre(scroll);
            Host.Drag(middle, middle + new System.Numerics.Vector2(0, 240), 12);
            Idle(0.6f);
        }
        return row;
    }

    private static bool Inside(Node row, Node view)
    {
        var (r, v) = (Engine.Hosting.HeadlessHost.ScreenCentre(row), Engine.Hosting.HeadlessHost.ScreenCentre(view));
        return Math.Abs(r.Y - v.Y) < view.Size.Y / 2 - row.Size.Y / 2;
    }

    private Node FindRow(string playerId)
    {
        FriendItem? row = null;
        WaitUntil(() => (row = Engine.Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.Descendants())
            .Select(n => n.GetComponent<FriendItem>()).FirstOrDefault(i => i != null && i.Node.ActiveInHierarchy && i.m_friendInfo?.playerId == playerId)) != null,
            $"the row of {playerId}");
        return row!.Node;
    }

    protected void ClickIn(Node parent, string name) => Click(parent.FindDeep(name) ?? throw new PlaythroughFailure($"no {name} under {parent.Name}"));

    /// <summary>Chooses the first deck for the friendly match and declares it ready.</summary>
    protected void ChooseDeckAndGetReady(string prefix)
    {
        WaitShown(PVPSelectCardGroupPanel.TypeName, 20);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Idle(0.8f);
        Shot(prefix + "-friendly-decks");
        Click("CardGroupPVPItem");
        WaitShown(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        Click("MatchPlayerBtn");
    }

    /// <summary>Keeps the opening hand and waits for the first turn.</summary>
    protected BattleManager EnterBattle(string prefix)
    {
        WaitUntil(() => BattleManager.GetInst() != null, "the battle's scene", 60);
        var bm = BattleManager.GetInst()!;
        RunReal(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the opening hand", 40);
        Idle(1.5f);
        Shot(prefix + "-opening");
        Click("OKBtn");
        RunReal(() => bm.BattleTurn is BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn, "the first turn", 60);
        Idle(1);
        return bm;
    }

    /// <summary>Waits for the settlement, looks at the result and goes back to the main screen.</summary>
    protected void Settle(string prefix)
    {
        RunReal(() => BattleManager.GetInst() == null, "the battle ending in its settlement", 60);
        var result = WaitShown(BattleResultPanel.TypeName, 10);
        Idle(1);
        Shot(prefix + "-result");
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result's button", 8);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 8);
        WaitOutBattleAwards();
        Shot(prefix + "-after-result");
        if (FindShown(MatchPlayerPanel.TypeName) != null)
        {
            var close = $"{MatchPlayerPanel.TypeName}/Frame/Close";
            WaitUntil(() => FindShown(close)?.GetComponent<Engine.Ui.Button>() is { Interactable: true } || FindShown(MatchPlayerPanel.TypeName) == null, "the match panel's close button", 20);
            WaitCoverDown();
            if (FindShown(close) is { } button) Click(button);
            WaitUntil(() => FindShown(MatchPlayerPanel.TypeName) == null, "the match panel closing", 20);
            WaitCoverDown();
        }
        if (FindShown(PVPSelectCardGroupPanel.TypeName) != null)
        {
            Click("BackBtn");
            WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the deck choice closing");
        }
        WaitShown("MainPanel");
        WaitCoverDown();
        // Back from a battle, the main screen sends its start-up requests again half a second later.
        Idle(0.6f);
        WaitCoverDown();
    }

    /// <summary>
    /// After a friendly match both stand at its deck box, set up for another; the one who leaves it first is named to
    /// the other in a box, which that one closes.
    /// </summary>
    protected void CloseFriendLeftBox(string prefix)
    {
        WaitCoverDown();
        Idle(0.5f);
        if (FindShown("MessageBox") == null) return;
        Shot(prefix + "-friend-left");
        Click("MessageBox/Frame/Body/OK");
        WaitUntil(() => FindShown("MessageBox") == null, "the box closing");
        WaitShown("MainPanel");
        WaitCoverDown();
    }

    /// <summary>Queues for a relaxed match from the Play button, as a player would, and plays until the battle starts.</summary>
    protected BattleManager QueueRelaxed(string prefix)
    {
        // The main screen may still be answering the requests it sent again after the battle.
        WaitCoverDown();
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName, 20);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Idle(0.6f);
        Click("CardGroupPVPItem");
        WaitShown(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        if (FindShown("RelaxModeTog") is { } relaxed && DataManager.Instance.ePVPMode != PVPModeEnum.RelaxMode) Click(relaxed);
        WaitCoverDown();
        Idle(0.8f);
        Click("MatchPlayerBtn");
        // The second to queue meets the first at once, so its search may end before it is seen.
        WaitUntil(() => FindShown(SearchingPanel.TypeName) != null || BattleManager.GetInst() != null, "the search or the battle", 20);
        if (FindShown(SearchingPanel.TypeName) != null)
        {
            Idle(0.3f);
            Shot(prefix + "-relaxed-searching");
        }
        return EnterBattle(prefix + "-relaxed");
    }

    protected void TypeLine(string field, string text)
    {
        TypeInto(field, text);
        Press(Key.Return);
    }

    protected void RunReal(Func<bool> condition, string what, float seconds)
    {
        if (!Host.RunUntilReal(condition, TimeSpan.FromSeconds(seconds))) throw new PlaythroughFailure($"timed out waiting for {what}");
    }

    protected static bool HasFriend(string id) =>
        FriendData.Instance.GetFriendData().TryGetValue(FriendListTypeEnum.Friend, out var list) && list.ContainsKey(id);

    protected static string Me => RoleData.RoleID ?? "";
}
