/*
 * Plays the adventure through a test client against a running local server. Requests go out
 * through AskAsync, and the answers are read field by field in the order the server wrote them, so
 * a skipped read shifts every later one. The first test takes a run from the offered decks through
 * a win, a restart and both picks to the next boss. The second holds an arena run and an adventure
 * run at once and ends just the adventure.
 */
using ThreeTemples.LocalServer.Adventure;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Adventure;

public class AdventureRunTests
{
    private const byte Module = 14;
    /// <summary>
    /// The id of the answer to a refused request.
    /// </summary>
    private static readonly (byte, byte) MessageBox = (1, LoginMessages.MessageBox);

    [Fact]
    public async Task A_run_begins_with_an_offered_deck_and_goes_through_a_win_and_both_picks_to_the_next_boss_across_a_restart()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "ada", "pw", "d1");
        var start = (await AskAsync(client, 1)).Single();
        Assert.Equal((false, true), (start.Bool(), start.Bool()));
        start.Byte();
        // ToArray and ToList read the message now. A lazy sequence would read further into it each
        // time it was enumerated.
        var offers = Enumerable.Range(0, 4).Select(_ => Enumerable.Range(0, 5).Select(_ => start.Int()).ToArray()).ToList();
        Assert.True(start.AtEnd);
        Assert.Equal([0, 1, 2, 3], offers.Select(o => o[0]));
        // The same decks stay on offer until one is taken; a position that was not offered is refused.
        var again = (await AskAsync(client, 1)).Single();
        again.Bool(); again.Bool(); again.Byte();
        Assert.Equal(offers.SelectMany(o => o), Enumerable.Range(0, 20).Select(_ => again.Int()));
        // The offered positions are 0 to 3, so 7 is refused.
        Assert.Equal(MessageBox, (await AskAsync(client, 2, 7, "Ember Vanguard")).Single().Id);

        var begun = (await AskAsync(client, 2, 0, "Ember Vanguard")).Single();
        Assert.Equal((14, 2), begun.Id);
        var (name, cards) = ReadDeck(begun);
        Assert.Equal("Ember Vanguard", name);
        Assert.Equal(24, cards);
        Assert.Equal(1, begun.Int());
        var bossId = begun.Int();
        // There is nothing to pick before a boss has been beaten.
        Assert.Equal(MessageBox, (await AskAsync(client, 4, 0)).Single().Id);

        var adventure = server.StandIn.Runs.Adventure;
        // No battle is played: the win is handed straight to the run's Results, inside the store's
        // RunAsync.
        var rewards = await server.StandIn.Store.RunAsync(() =>
            adventure.Results(new BattleResult(1, BattleKind.Adventure, role.RoleId, null, "5", 4, false), server.StandIn.Store, role.RoleId));
        Assert.False(rewards.RunOver);
        Assert.Equal(AdventureRules.WinGold, rewards.Drops.Single().Count);

        await client.DisposeAsync();
        await server.RestartAsync(new HashSet<string>());
        (client, _) = await Requests.LogInAsync(server, "ada", "pw", "d2");
        var info = (await AskAsync(client, 1)).Single();
        Assert.True(info.Bool());
        // Called to move past the deck to the boss fields behind it.
        ReadDeck(info);
        // The win has not moved the run on: it stays at the same boss until both picks are made,
        // even across the restart.
        Assert.Equal((1, bossId), (info.Int(), info.Int()));
        info.Int(); info.Int(); info.Int();
        Assert.True(info.Bool());
        Assert.Equal(3, info.Byte());

        // Three choices are on offer, at positions 0 to 2, so 3 is just past the end.
        Assert.Equal(MessageBox, (await AskAsync(client, 4, 3)).Single().Id);
        var sets = (await AskAsync(client, 4, 0)).Single();
        // The first pick adds one card to the 24. The second adds a set of three, making 28.
        Assert.Equal(25, ReadDeck(sets).Cards);
        Assert.Equal(3, sets.Byte());
        Assert.Equal(MessageBox, (await AskAsync(client, 5, -1)).Single().Id);
        var next = (await AskAsync(client, 5, 1)).Single();
        Assert.Equal((14, 5), next.Id);
        Assert.Equal(28, ReadDeck(next).Cards);
        Assert.Equal(2, next.Int());
        Assert.NotEqual(bossId, next.Int());

        var map = (await AskAsync(client, 6)).Single();
        // The count is read first, as the argument of Range, and then each pair of boss and
        // status.
        var statuses = Enumerable.Range(0, map.Byte()).Select(_ => (map.Int(), map.Byte())).ToDictionary();
        Assert.Equal(8, statuses.Count);
        Assert.Equal(2, statuses[bossId]);
        // Two of the eight bosses have a status other than 0, the beaten one among them.
        Assert.Equal(2, statuses.Values.Count(s => s != 0));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Giving_up_from_the_adventure_ends_its_run_and_leaves_an_arena_run_alone()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "bea", "pw", "d1");
        await client.SendAsync(10, 8);
        await client.ReceiveReplyAsync();
        await AskAsync(client, 1);
        await AskAsync(client, 2, 1, "Rootbound Host");
        // The request that gives up an arena run, sent here after the adventure's messages while
        // both runs exist. The two questions below show that it ended the adventure.
        await client.SendAsync(10, 5);
        var answer = (await client.ReceiveReplyAsync())[..^1].Single();
        Assert.Equal((0, 0, 0, false), (answer.Int(), answer.Int(), answer.Int(), answer.Bool()));
        Assert.False((await AskAsync(client, 1)).Single().Bool());
        await client.SendAsync(10, 1, false);
        Assert.True((await client.ReceiveReplyAsync())[0].Bool());
        await client.DisposeAsync();
    }

    /// <summary>
    /// Reads a deck from the message's present position and leaves it just behind, so callers can
    /// go on with the next field. Cards counts copies, not entries: two entries of 2 and 1 copies
    /// give 3.
    /// </summary>
    private static (string Name, int Cards) ReadDeck(ServerMessage m)
    {
        m.Int();
        m.Byte();
        var name = m.Utf();
        m.Byte(); m.Byte(); m.Byte(); m.Byte();
        var cards = 0;
        for (var n = m.Byte(); n > 0; n--)
        {
            m.Utf();
            cards += m.Byte();
            m.Byte();
        }
        return (name, cards);
    }

    private static async Task<List<ServerMessage>> AskAsync(TestClient client, byte message, params object[] values)
    {
        await client.SendAsync(Module, message, values);
        // Leaves out the last message of every reply, so the tests see just what comes before it.
        return (await client.ReceiveReplyAsync())[..^1];
    }
}
