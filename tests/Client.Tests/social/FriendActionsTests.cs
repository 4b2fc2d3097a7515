/*
 * Tests FriendActions.Decide, which turns a friend's state, the player's own state and the
 * watching permissions into one action and whether it is enabled. The table covers the
 * combinations of states; the separate fact covers what the table's columns cannot express, namely
 * whom the friend is watching and whether the current battle may be watched. Decide gets
 * everything as arguments, so no engine or store is set up.
 */
using ThreeTemples.Client.Social;
using S = ThreeTemples.Client.Framework.Singletons.FriendStateEnum;

namespace ThreeTemples.Client.Tests.Social;

public sealed class FriendActionsTests
{
    /// <summary>
    /// Watched is the player whose battle the own player is watching.
    /// </summary>
    private const string Me = "100001", Watched = "200";

    public static TheoryData<S, S, string, bool, bool, bool, FriendAction, bool> Cases() => new()
    {
        // friend state, own state, friend id, allows watching, invited, popup => action, enabled
        { S.MainLayer, S.MainLayer, "200", true, false, false, FriendAction.Match, true },
        { S.OnLine, S.EditCardGroup, "201", true, false, false, FriendAction.Match, false },
        { S.MainLayer, S.PVP, "201", true, false, false, FriendAction.InviteWatch, true },
        { S.MainLayer, S.WatchFight, Watched, true, false, false, FriendAction.CancelWatch, true },
        { S.MainLayer, S.WatchFight, "201", true, false, false, FriendAction.Match, false },
        { S.MainLayer, S.OpeningCard, "201", true, false, false, FriendAction.Keep, false },
        { S.OffLine, S.MainLayer, "201", true, false, false, FriendAction.None, false },
        { S.OffLine, S.MainLayer, "201", true, false, true, FriendAction.Keep, false },
        { S.EditCardGroup, S.MainLayer, "201", true, false, false, FriendAction.Match, false },
        { S.OpeningCard, S.MainLayer, "201", true, false, true, FriendAction.Keep, false },
        { S.PVP, S.WatchFight, Watched, true, false, false, FriendAction.CancelWatch, true },
        { S.PVP, S.MainLayer, "201", true, false, false, FriendAction.Watch, true },
        { S.PVP, S.MainLayer, "201", false, false, false, FriendAction.Watch, false },
        { S.PVP, S.MainLayer, "201", false, true, false, FriendAction.Watch, true },
        { S.PVP, S.EditCardGroup, "201", true, true, false, FriendAction.Watch, false },
        // Already watching one battle, a player may switch to another from the popup but not from the row.
        { S.FriendFight, S.WatchFight, "201", true, false, false, FriendAction.Watch, false },
        { S.FriendFight, S.WatchFight, "201", true, false, true, FriendAction.Watch, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_friend_offers_the_one_action_its_state_and_the_players_allow(S friend, S own, string id, bool allows, bool invited, bool popup,
        FriendAction action, bool enabled)
    {
        // allowWatchCurrentBattle is left at its default, which must permit watching, since a PVP
        // row with bAllowWatch true expects an enabled Watch.
        var info = new FriendInfo { playerId = id, friendState = friend, bAllowWatch = allows };
        Assert.Equal(new FriendOffer(action, enabled), FriendActions.Decide(info, own, Watched, invited, Me, popup));
    }

    [Fact]
    public void A_watcher_of_the_player_can_be_turned_out_and_a_battle_that_stopped_being_watchable_stays_shut_until_invited()
    {
        var watcher = new FriendInfo { playerId = "300", friendState = S.WatchFight, watchPlayerId = Me };
        Assert.Equal(new FriendOffer(FriendAction.BanWatch, true), FriendActions.Decide(watcher, S.MainLayer, null, false, Me, popup: false));
        // The same friend now watches someone else, so the offer falls back to a disabled Match.
        watcher.watchPlayerId = "999";
        Assert.Equal(new FriendOffer(FriendAction.Match, false), FriendActions.Decide(watcher, S.MainLayer, null, false, Me, popup: false));

        // The general permission is on and only the current battle is shut, so the invitation
        // alone makes the difference between the two asserts.
        var shut = new FriendInfo { playerId = "301", friendState = S.PVP, bAllowWatch = true, allowWatchCurrentBattle = false };
        Assert.False(FriendActions.Decide(shut, S.MainLayer, null, invited: false, Me, popup: false).Enabled);
        Assert.True(FriendActions.Decide(shut, S.MainLayer, null, invited: true, Me, popup: false).Enabled);
    }
}
