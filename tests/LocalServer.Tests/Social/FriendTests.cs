using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Social;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Social;

public class FriendTests
{
    [Fact]
    public async Task Two_players_befriend_see_each_other_online_and_chat_as_written()
    {
        await using var server = StandInFixture.Start();
        var (a, idA, b, idB) = await SocialWire.BefriendAsync(server, "ann", "bo");

        var list = (await a.ReplyAsync(8, 1)).Single(m => m.Id == (8, 1));
        var entries = Enumerable.Range(0, list.Byte()).Select(_ => (list.Head().Id, State: list.Int(), list.Bool(), list.Utf())).ToList();
        Assert.Equal(FriendBots.All.Count(f => !f.Applies) + 1, entries.Count);
        Assert.Equal((idB, SocialStates.MainLayer), (entries[^1].Id, entries[^1].State));

        // Markup and emoji travel untouched, for the other screen to show as plain text; half a surrogate pair does not.
        await a.SendAsync(8, 8, idB, "<color=red>hi</color> \uD83D\uDE00 \uD83D");
        var line = await b.NextAsync(8, 8);
        Assert.Equal(idA, line.Head().Id);
        Assert.Equal("<color=red>hi</color> \uD83D\uDE00 \uFFFD", line.Utf());

        // A player who goes away is seen offline by its friends.
        await b.DisposeAsync();
        var offline = await a.NextAsync(8, 7);
        Assert.Equal((idB, SocialStates.OffLine), (offline.Utf(), offline.Int()));
        await a.DisposeAsync();
    }

    public static TheoryData<byte, object[], int> Refusals() => new()
    {
        { 6, ["100999"], SocialTextKeys.NotAFriend },
        { 8, ["100999", "hello"], SocialTextKeys.NotAFriend },
        { 8, ["900001", new string('x', SocialLimits.ChatLength + 1)], SocialTextKeys.ChatTooLong },
        { 9, ["100999"], SocialTextKeys.NotAFriend },
        { 9, ["900002"], SocialTextKeys.FriendBusy },
        { 18, ["100999", false], SocialTextKeys.NotAFriend },
        { 18, ["900001", false], SocialTextKeys.NotWatchable },
        { 20, ["100999"], SocialTextKeys.NotAFriend },
        { 3, ["100999"], SocialTextKeys.NoSuchPlayer },
        { 3, ["900003"], SocialTextKeys.NoSuchPlayer },
        { 4, ["100999"], SocialTextKeys.NotAFriend },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task Actions_on_a_player_who_is_not_a_friend_or_not_free_are_refused(byte message, object[] values, int textKey)
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsync(server, "solo", "pw", "device-solo");
        var got = await client.ReplyAsync(8, message, values);
        Assert.Equal((8, 3), got.Single().Id);
        Assert.Equal(textKey, got.Single().Int());
        Assert.Contains(server.Log, l => l.Contains("friend request refused", StringComparison.Ordinal));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task The_stand_ins_friends_show_every_state_answer_chat_and_take_up_a_watch_invitation()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsync(server, "solo", "pw", "device-solo");
        var applications = (await client.ReplyAsync(8, 2)).Single();
        Assert.Equal(2, applications.Byte());

        await client.SendAsync(8, 8, "900001", "anyone there?");
        var answer = await client.NextAsync(8, 8);
        Assert.Equal("900001", answer.Head().Id);
        Assert.Contains("anyone there?", answer.Utf(), StringComparison.Ordinal);

        // The watching bot starts to watch the player when invited, and stops when turned out.
        var invited = await client.ReplyAsync(8, 20, "900004");
        Assert.Equal([(8, 19), (8, 7)], invited.Select(m => m.Id));
        invited[1].Utf();
        Assert.Equal(SocialStates.WatchFight, invited[1].Int());
        var info = invited[0];
        info.Head();
        info.Bool();
        Assert.Equal(reply.RoleId, info.Utf());
        var turnedOut = await client.ReplyAsync(8, 21, "900004");
        turnedOut[1].Utf();
        Assert.Equal(SocialStates.MainLayer, turnedOut[1].Int());

        // The friend in battle is watched at a battle two robots play for it; the watcher is told it watches first.
        var watch = await client.ReplyAsync(8, 18, "900003", false);
        Assert.Equal([(8, 7), (8, 22), (1, 2)], watch.Select(m => m.Id));
        Assert.Equal((reply.RoleId, SocialStates.WatchFight), (watch[0].Utf(), watch[0].Int()));
        Assert.Equal("900003", watch[1].Utf());
        watch[2].Utf();
        Assert.Equal(server.BattlePort, (ushort)watch[2].Short());

        // Leaving the watch puts the player back on the main screen, so a friend may challenge it again.
        await client.SendAsync(8, 19);
        var back = await client.NextAsync(8, 7);
        Assert.Equal((reply.RoleId, SocialStates.MainLayer), (back.Utf(), back.Int()));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task A_friendly_match_between_two_friends_reaches_the_battle_address_for_both()
    {
        await using var server = StandInFixture.Start();
        var (a, _, b, _) = await SeatFriendlyAsync(server, "ann", "bo");
        await a.DisposeAsync();
        await b.DisposeAsync();
    }

    [Fact]
    public async Task After_a_friendly_battle_the_two_are_set_up_again_and_one_leaving_tells_the_other()
    {
        await using var server = StandInFixture.Start(timing: Battle.RobotBattleTests.Quick, seed: 5);
        var (a, idA, b, idB) = await SeatFriendlyAsync(server, "cy", "di");
        await using var first = new Battle.ScriptedPlayer(server, a, await server.ConnectBattleAsync(), idA);
        await using var second = new Battle.ScriptedPlayer(server, b, await server.ConnectBattleAsync(), idB);
        await first.EnterAsync();
        await second.EnterAsync();
        await Task.WhenAll(first.PlayToEndAsync(surrenderAfterRound: 1), second.PlayToEndAsync(surrenderAfterRound: 1));
        Assert.Equal((byte)23, first.Settlement!.Value.Id);

        // The deck box both come back to readies for another match, instead of for none.
        await b.SendAsync(8, 12, (await server.StandIn.Cards.DecksAsync(idB)).First(d => d.Usable).Id);
        Assert.Equal(idA, (await b.NextAsync(8, 12)).Utf());
        Assert.DoesNotContain(server.Log, line => line.Contains("ready for no friendly match", StringComparison.Ordinal));
        await a.SendAsync(8, 14);
        Assert.Equal(idA, (await b.NextAsync(8, 14)).Utf());
    }

    [Fact]
    public async Task A_friendly_match_refused_because_a_friend_fights_elsewhere_tells_each_side_why()
    {
        await using var server = StandInFixture.Start();
        var (a, idA, b, idB) = await SocialWire.BefriendAsync(server, "ed", "fay");
        await a.SendAsync(8, 9, idB);
        await b.NextAsync(8, 9);
        await b.SendAsync(8, 10, true);
        await b.NextAsync(8, 10);
        await a.NextAsync(8, 10);
        var deckA = (await server.StandIn.Cards.DecksAsync(idA)).First(d => d.Usable).Id;
        var deckB = (await server.StandIn.Cards.DecksAsync(idB)).First(d => d.Usable).Id;
        await server.StandIn.Hall.SeatAgainstRobot(idB, deckB, "1", BattleKind.Robot);

        await a.SendAsync(8, 12, deckA);
        await a.NextAsync(8, 12);
        await b.SendAsync(8, 12, deckB);
        foreach (var (c, key) in new[] { (a, BattleTextKeys.OpponentInBattle), (b, BattleTextKeys.InBattleAlready) })
        {
            await c.NextAsync(8, 16);
            Lobby.LoginFlowTests.AssertMessageBox(await c.NextAsync(1, 1), key);
        }
    }

    /// <summary>Two fresh friends: one invites, the other accepts, both get ready, and both are sent to the battle server.</summary>
    private static async Task<(TestClient A, string IdA, TestClient B, string IdB)> SeatFriendlyAsync(StandInFixture server, string nameA, string nameB)
    {
        var (a, idA, b, idB) = await SocialWire.BefriendAsync(server, nameA, nameB);
        await a.SendAsync(8, 9, idB);
        Assert.Equal(idA, (await b.NextAsync(8, 9)).Utf());
        await b.SendAsync(8, 10, true);
        var mine = await b.NextAsync(8, 10);
        Assert.Equal(idA, mine.Utf());
        mine.Utf();
        Assert.True(mine.Bool());
        var theirs = await a.NextAsync(8, 10);
        Assert.Equal(idB, theirs.Utf());

        var deckA = (await server.StandIn.Cards.DecksAsync(idA)).First(d => d.Usable).Id;
        var deckB = (await server.StandIn.Cards.DecksAsync(idB)).First(d => d.Usable).Id;
        await a.SendAsync(8, 12, deckA);
        Assert.Equal(idB, (await a.NextAsync(8, 12)).Utf());
        await b.SendAsync(8, 12, deckB);
        foreach (var c in new[] { a, b })
        {
            await c.NextAsync(8, 16);
            var address = await c.NextAsync(1, 2);
            address.Utf();
            Assert.Equal(server.BattlePort, (ushort)address.Short());
        }
        return (a, idA, b, idB);
    }

    [Fact]
    public async Task A_bot_friend_accepts_a_match_and_fields_a_robot()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsync(server, "solo", "pw", "device-solo");
        await client.SendAsync(8, 9, "900001");
        var answer = await client.NextAsync(8, 10);
        Assert.Equal("900001", answer.Utf());
        answer.Utf();
        Assert.True(answer.Bool());
        await client.SendAsync(8, 12, (await server.StandIn.Cards.DecksAsync(reply.RoleId)).First(d => d.Usable).Id);
        Assert.Equal("900001", (await client.NextAsync(8, 12)).Utf());
        await client.NextAsync(8, 16);
        await client.NextAsync(1, 2);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task A_bot_just_accepted_as_a_friend_challenges_the_player_and_the_match_fields_a_robot()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsync(server, "solo", "pw", "device-solo");
        await client.SendAsync(8, 4, "900011");
        var invite = await client.NextAsync(8, 9);
        Assert.Equal("900011", invite.Utf());

        await client.SendAsync(8, 10, true);
        var opened = await client.NextAsync(8, 10);
        Assert.Equal("900011", opened.Utf());
        opened.Utf();
        Assert.True(opened.Bool());
        await client.SendAsync(8, 12, (await server.StandIn.Cards.DecksAsync(reply.RoleId)).First(d => d.Usable).Id);
        Assert.Equal("900011", (await client.NextAsync(8, 12)).Utf());
        await client.NextAsync(8, 16);
        await client.NextAsync(1, 2);
        Assert.Equal(ThreeTemples.LocalServer.Battle.BattleKind.Friendly, server.StandIn.Hall.Find(reply.RoleId)?.Kind);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task A_friend_in_battle_is_seen_in_battle_and_can_be_watched_from_its_side()
    {
        await using var server = StandInFixture.Start();
        var (a, idA, b, idB) = await SocialWire.BefriendAsync(server, "ann", "bo");
        var deck = (await server.StandIn.Cards.DecksAsync(idA)).First(d => d.Usable).Id;
        await server.StandIn.Hall.SeatAgainstRobot(idA, deck, "1", ThreeTemples.LocalServer.Battle.BattleKind.Robot);

        var seen = await b.NextAsync(8, 7);
        Assert.Equal((idA, SocialStates.Pvp), (seen.Utf(), seen.Int()));
        // The player's own client is told too, so that it offers its idle friends the watch.
        var own = await a.NextAsync(8, 7);
        Assert.Equal((idA, SocialStates.Pvp), (own.Utf(), own.Int()));
        // The end of a search reports the main screen; a seated player stays in battle.
        await a.SendAsync(8, 7, SocialStates.MainLayer);
        var kept = await a.NextAsync(8, 7);
        Assert.Equal((idA, SocialStates.Pvp), (kept.Utf(), kept.Int()));

        var watch = await b.ReplyAsync(8, 18, idA, false);
        Assert.Equal([(8, 7), (8, 22), (1, 2)], watch.Select(m => m.Id));
        // The watched player's observer list learns who watches it.
        var watcher = await a.NextAsync(8, 19);
        Assert.Equal(idB, watcher.Head().Id);
        watcher.Bool();
        Assert.Equal(idA, watcher.Utf());
        await a.DisposeAsync();
        await b.DisposeAsync();
    }
}
