/*
 * Runs ladder standings, match search and season end against a started server, with logged-in test
 * clients sending requests and reading the messages that come back. A reply to a request ends with
 * the mark (0, 2), while messages pushed later, such as a match found for a waiting player, have
 * no mark and are read one at a time. Battle results are not fought out: the tests hand them
 * straight to the ladder with SettleAsync and then look at the standing through the client or the
 * store.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Lobby;

public class LadderAndMatchTests
{
    /// <summary>
    /// First throws if the role has no usable deck, so the tests rely on a new account owning at
    /// least one.
    /// </summary>
    private static async Task<int> PlayableDeckAsync(StandInFixture server, string roleId) =>
        (await server.StandIn.Cards.DecksAsync(roleId)).First(d => d.Usable).Id;

    /// <summary>
    /// Asks for the standing with (5, 1) and reads the first message of the reply. The tuple is
    /// evaluated left to right, so its order must match the order of the fields in the message.
    /// </summary>
    private static async Task<(byte Level, int Total, int Mmr)> StandingAsync(TestClient client)
    {
        await client.SendAsync(5, 1);
        var reply = await client.ReceiveReplyAsync();
        var standing = reply[0];
        Assert.Equal((5, 1), standing.Id);
        return (standing.Byte(), standing.Int(), standing.Int());
    }

    [Fact]
    public async Task A_ladder_win_and_loss_change_the_standing_and_it_survives_a_restart()
    {
        string folder, roleId;
        await using (var server = StandInFixture.Start())
        {
            // The folder has to outlive the first server, because the second one is started on it
            // to prove the standing was stored.
            server.KeepFolder = true;
            folder = server.Folder;
            var (client, reply) = await Requests.LogInAsync(server, "lena", "pw-lena", "device-l");
            roleId = reply.RoleId;
            Assert.Equal((1, 0, LadderRules.StartMmr), await StandingAsync(client));
            // Rating moves on the loss as well, even though no star is lost: four steps up and one
            // down leave the three steps expected below.
            foreach (var won in new[] { true, true, true, true, false })
                await server.StandIn.Ladder.SettleAsync(roleId, won);
            // Four wins fill level 1's three stars and start level 2; the loss in the first division costs nothing.
            Assert.Equal((2, 4, LadderRules.StartMmr + 3 * LadderRules.MmrStep), await StandingAsync(client));
            await client.DisposeAsync();
        }
        await using var again = StandInFixture.Start(folder: folder);
        var (back, _) = await Requests.LogInAsync(again, "lena", "pw-lena", "device-l");
        Assert.Equal((2, 4, LadderRules.StartMmr + 3 * LadderRules.MmrStep), await StandingAsync(back));
        await back.DisposeAsync();
    }

    [Fact]
    public async Task The_match_mode_is_stored_and_an_unknown_one_is_refused()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "mona", "pw-mona", "device-m");
        // Both modes get the bare end mark, so the client cannot see the refusal of 7. That shows
        // only in the log, and in the later reply still carrying mode 1.
        foreach (var mode in new byte[] { 1, 7 })
        {
            await client.SendAsync(5, 3, mode);
            Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        }
        await client.SendAsync(5, 2);
        var reply = await client.ReceiveReplyAsync();
        Assert.Equal((5, 4), reply[0].Id);
        Assert.Equal(1, reply[0].Byte());
        Assert.Contains(server.Log, l => l.Contains("match mode 7 refused", StringComparison.Ordinal));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task A_lone_player_meets_a_robot_after_the_wait_and_may_then_enter_the_battle()
    {
        // A short wait brings the robot quickly; the tests that must not meet one use five minutes
        // instead.
        await using var server = StandInFixture.Start(loneWait: TimeSpan.FromMilliseconds(200));
        var (client, reply) = await Requests.LogInAsync(server, "ivo", "pw-ivo", "device-i");
        await client.SendAsync(1, 2, await PlayableDeckAsync(server, reply.RoleId), (byte)0);
        // The search itself is answered with the mark alone. The match follows after the wait as
        // separate messages, which is why they are awaited singly.
        Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        var matched = new[] { await NextBesideStateAsync(client), await NextBesideStateAsync(client), await NextBesideStateAsync(client) };
        Assert.Equal([(1, 6), (1, 5), (1, 2)], matched.Select(m => m.Id));
        // The port travels as a signed 16-bit number, so it goes through ushort before comparing:
        // port 50000 would arrive as -15536.
        Assert.Equal(("127.0.0.1", server.BattlePort), (matched[2].Utf(), (int)(ushort)matched[2].Short()));
        Assert.NotNull(server.StandIn.Assignments.Find(reply.RoleId));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Two_waiting_players_meet_at_once_and_a_cancelled_search_meets_no_one()
    {
        // With a five-minute wait no robot can step in, so a pairing here can only come from the
        // two players in the queue.
        await using var server = StandInFixture.Start(loneWait: TimeSpan.FromMinutes(5));
        var (a, ra) = await Requests.LogInAsync(server, "ana", "pw-ana", "device-a");
        var (b, rb) = await Requests.LogInAsync(server, "bo", "pw-bo", "device-b");
        var (c, rc) = await Requests.LogInAsync(server, "cy", "pw-cy", "device-c");

        // This search must be cancelled before the next player queues in the same mode; if it
        // stayed in the queue, it would be the one paired.
        await c.SendAsync(1, 2, await PlayableDeckAsync(server, rc.RoleId), (byte)1);
        Assert.Equal([(0, 2)], (await c.ReceiveReplyAsync()).Select(m => m.Id));
        await c.SendAsync(1, 4);
        Assert.Equal([(1, 5), (0, 2)], (await c.ReceiveReplyAsync()).Select(m => m.Id));

        await a.SendAsync(1, 2, await PlayableDeckAsync(server, ra.RoleId), (byte)1);
        Assert.Equal([(0, 2)], (await a.ReceiveReplyAsync()).Select(m => m.Id));
        await b.SendAsync(1, 2, await PlayableDeckAsync(server, rb.RoleId), (byte)1);
        // The second player's request completes the pair, so the match messages arrive inside that
        // reply, ahead of its end mark. The first player had its mark already and gets the same
        // three as pushes. Friend state (8, 7) is filtered out, as its place among them is not
        // under test.
        Assert.Equal([(1, 6), (1, 5), (1, 2), (0, 2)], (await b.ReceiveReplyAsync()).Where(m => m.Id != (8, 7)).Select(m => m.Id));
        Assert.Equal([(1, 6), (1, 5), (1, 2)], new[] { await NextBesideStateAsync(a), await NextBesideStateAsync(a), await NextBesideStateAsync(a) }.Select(m => m.Id));
        Assert.Null(server.StandIn.Assignments.Find(rc.RoleId));

        // A deck that is not the player's is refused with the box and the search ends.
        await a.SendAsync(1, 2, 999_999, (byte)0);
        var refused = await a.ReceiveReplyAsync();
        // (1, 5) arrives here after the box, just as it did on the cancel and on the match, so the
        // client is told of the search's end in all three cases.
        Assert.Equal([(1, 1), (1, 5), (0, 2)], refused.Select(m => m.Id));
        LoginFlowTests.AssertMessageBox(refused[0], MatchHandlers.DeckCannotFight);
        foreach (var client in new[] { a, b, c }) await client.DisposeAsync();
    }

    [Fact]
    public async Task A_match_refused_because_one_role_is_in_a_battle_already_tells_both_players_why()
    {
        await using var server = StandInFixture.Start(loneWait: TimeSpan.FromMinutes(5));
        var (a, ra) = await Requests.LogInAsync(server, "ana", "pw-ana", "device-a");
        var (b, rb) = await Requests.LogInAsync(server, "bo", "pw-bo", "device-b");
        // Seated in a robot battle while its search still waits in the queue.
        await a.SendAsync(1, 2, await PlayableDeckAsync(server, ra.RoleId), (byte)0);
        Assert.Equal([(0, 2)], (await a.ReceiveReplyAsync()).Select(m => m.Id));
        // Seating goes directly through the hall and leaves the queue untouched. That creates the
        // state under test: a role that has a battle and is still waiting to be paired.
        await server.StandIn.Hall.SeatAgainstRobot(ra.RoleId, await PlayableDeckAsync(server, ra.RoleId), "1", BattleKind.Robot);

        await b.SendAsync(1, 2, await PlayableDeckAsync(server, rb.RoleId), (byte)0);
        // This search finds the waiting player, but the seating is refused. The searcher learns it
        // within its own reply, and the other player by a push with a different text, since the
        // cause lies with that player.
        var other = (await b.ReceiveReplyAsync()).Where(m => m.Id != (8, 7)).ToList();
        Assert.Equal([(1, 1), (1, 5), (0, 2)], other.Select(m => m.Id));
        LoginFlowTests.AssertMessageBox(other[0], BattleTextKeys.OpponentInBattle);
        var seated = new[] { await NextBesideStateAsync(a), await NextBesideStateAsync(a) };
        Assert.Equal([(1, 1), (1, 5)], seated.Select(m => m.Id));
        LoginFlowTests.AssertMessageBox(seated[0], BattleTextKeys.InBattleAlready);
        // A refused match must not leave the innocent player assigned to a battle.
        Assert.Null(server.StandIn.Assignments.Find(rb.RoleId));
        foreach (var client in new[] { a, b }) await client.DisposeAsync();
    }

    /// <summary>
    /// The season end is triggered by a game master command, so the role must be logged in with
    /// those rights. A request (12, 6) is answered with a flag first: false means there is no
    /// summary to show.
    /// </summary>
    [Fact]
    public async Task The_season_end_pays_once_and_its_summary_is_shown_once()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsGmAsync(server, "device-k");
        await client.SendAsync(12, 6);
        var none = await client.ReceiveReplyAsync();
        Assert.Equal([(12, 6), (0, 2)], none.Select(m => m.Id));
        Assert.False(none[0].Bool());

        // Starting from level 1 without stars, wins 4, 7 and 10 each promote with one star, so win
        // 12 leaves level 4 with its three stars full.
        for (var i = 0; i < 12; i++) await server.StandIn.Ladder.SettleAsync(reply.RoleId, won: true);
        await client.SendAsync(Requests.Gm(SeasonGmCommands.EndSeason.ToString(System.Globalization.CultureInfo.InvariantCulture), ""));
        var ended = await client.ReceiveReplyAsync();
        Assert.Equal((0, 2), ended[^1].Id);
        // The summary comes within the reply to the command, without being asked for. The reads
        // below consume it in order, so none can be moved or dropped without shifting the rest.
        var season = ended.Single(m => m.Id == (12, 6));
        Assert.True(season.Bool());
        Assert.Equal((0, 0, false, 0), (season.Int(), season.Int(), season.Bool(), season.Byte()));
        // Twelve wins reach level 4, the top of the first division: its gold, and the season starts again at level 1.
        Assert.Equal(4, season.Int());
        Assert.Equal(1, season.Byte());
        // The 60 is the gold amount, matched against the stored role below.
        Assert.Equal((2, "", 60, 0), (season.Int(), season.Utf(), season.Int(), season.Int()));
        Assert.Equal(1, season.Int());
        Assert.True(season.AtEnd);
        // Gold is compared with the amount at login, so this also shows that the twelve wins paid
        // no gold themselves.
        Assert.Equal(reply.Gold + 60, (await server.StandIn.Store.FindRoleAsync(reply.RoleId))!.Gold);
        // Level and stars start over, but the rating keeps its twelve steps.
        Assert.Equal(new LadderStanding(1, 0, LadderRules.StartMmr + 12 * LadderRules.MmrStep, 0), await server.StandIn.Ladder.StandingAsync(reply.RoleId));

        await client.SendAsync(12, 6);
        // The summary was delivered with the command's reply, so asking again finds nothing left
        // to show.
        Assert.False((await client.ReceiveReplyAsync())[0].Bool());
        await client.DisposeAsync();
    }

    [Fact]
    public async Task The_game_master_sets_a_level_and_a_loss_at_its_start_falls_to_the_level_below()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsGmAsync(server, "device-f");
        var command = LadderGmCommands.SetLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var rules = server.StandIn.Ladder.Rules;
        // 0 and 26 lie just outside the accepted levels, with 25 being accepted further down; the
        // other two are not numbers. A refusal shows a box and sends no standing.
        foreach (var refused in new[] { "0", "26", "six", "" })
        {
            await client.SendAsync(Requests.Gm(command, refused));
            Assert.Equal([(1, 1), (0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        }
        await client.SendAsync(Requests.Gm(command, "6"));
        var set = await client.ReceiveReplyAsync();
        Assert.Equal([(5, 1), (0, 2)], set.Select(m => m.Id));
        // Setting a level gives it with no stars of its own: at three stars a level, level 6
        // starts at a total of 15. The rating is not touched.
        Assert.Equal((6, rules.StarsBelow(6), LadderRules.StartMmr), (set[0].Byte(), set[0].Int(), set[0].Int()));

        await server.StandIn.Ladder.SettleAsync(reply.RoleId, won: false);
        // The loss takes the total from 15 to 14, which is level 5 with two of its three stars (12
        // + 2). Level 6 is not the first of its division, so no floor holds it.
        Assert.Equal((5, rules.StarsBelow(5) + 2, LadderRules.StartMmr - LadderRules.MmrStep), await StandingAsync(client));

        // The legend level comes with the first legend rank after the standing.
        await client.SendAsync(Requests.Gm(command, "25"));
        var legend = await client.ReceiveReplyAsync();
        Assert.Equal([(5, 1), (5, 3), (0, 2)], legend.Select(m => m.Id));
        Assert.Equal(LadderRules.FirstLegendRank, legend[1].Int());
        await client.DisposeAsync();
    }

    /// <summary>The next message other than the player's own friend state, which a seat in a battle sends beside the match's.</summary>
    private static async Task<ServerMessage> NextBesideStateAsync(TestClient client)
    {
        // Only friend state is skipped. Any other message is returned even if it is unexpected, so
        // that the caller's comparison of ids fails on it.
        while (true)
        {
            var message = await client.ReceiveAsync();
            if (message.Id != (8, 7)) return message;
        }
    }
}
