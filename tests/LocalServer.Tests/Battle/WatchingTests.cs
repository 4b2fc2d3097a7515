/*
 * Runs robot battles on a test server and checks the message stream that a watching connection
 * receives beside, or instead of, a player's own. A test first books the watcher through the
 * battle hall, then lets it enter, and reads until a settlement arrives. Settlement message 12
 * closes a watcher's stream and 11 a player's. Ending a watch must leave the watched battle
 * running.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class WatchingTests
{
    private static readonly BattleTiming Paced = new() { RobotPause = TimeSpan.FromMilliseconds(5) };

    [Fact]
    public async Task A_robot_battle_streams_to_its_watcher_in_closed_brackets_and_ends_with_the_watched_result()
    {
        await using var server = StandInFixture.Start(timing: Paced, seed: 9);
        await using var watcher = await ScriptedPlayer.LogInAsync(server, "owl");
        var battleId = server.StandIn.Hall.StartRobotBattle("1", "2");
        // The watch is booked before the watcher enters, because entering joins the battle already
        // assigned to the role.
        Assert.NotNull(server.StandIn.Hall.WatchBattle(watcher.RoleId, battleId));
        await watcher.EnterAsync();

        // A watcher's commands reach no battle: it plays no side.
        await watcher.Battle.SendAsync(102, 3);
        await watcher.Battle.SendAsync(102, 13);
        await watcher.ReadUntilAsync(p => p.Settlement is not null);

        // The first field of message 12 is 0 or 1 when the battle was played out; the codes 2 and
        // 3 below mean the watch ended early.
        Assert.Equal((byte)12, watcher.Settlement!.Value.Id);
        Assert.InRange((int)watcher.Settlement.Value.Fields[0], 0, 1);
        Assert.Contains(watcher.Received, m => m.Id is 100 or 185);
        Assert.False(server.StandIn.Hall.IsRunning(battleId));
        Assert.Null(server.StandIn.Assignments.Find(watcher.RoleId));
    }

    /// <summary>
    /// Command 4 comes from the watcher itself and ends its stream with code 3; command 5 comes
    /// from the player, names the watcher's role and ends it with code 2.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    public async Task A_watcher_who_leaves_or_is_sent_out_gets_the_end_of_the_stream_and_the_battle_goes_on(byte command, int code)
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 4);
        await using var player = await ScriptedPlayer.LogInAsync(server, "lark");
        await using var watcher = await ScriptedPlayer.LogInAsync(server, "kite");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        // Stopping on the player's own turn in round 2 or later leaves a running battle with some
        // history for the watcher to join.
        await player.PlayToEndAsync(until: p => p.Round >= 2 && p.MyTurn);

        // A role cannot watch itself, so this gives null.
        Assert.Null(server.StandIn.Hall.Watch(player.RoleId, player.RoleId));
        Assert.NotNull(server.StandIn.Hall.Watch(watcher.RoleId, player.RoleId));
        await watcher.EnterAsync();
        var snapshot = watcher.Received.Single(m => m.Id == 25).Fields;
        Assert.True((bool)snapshot[0], "the watcher sees the battle from the watched player's side");
        // Joining mid-way, the watcher is first told the battle's start, whose heroes and elements the snapshot leaves out.
        var begin = watcher.Received.FindIndex(m => m.Id == 1);
        // The lower bound 0 also fails a missing start message, for which FindIndex gives -1.
        Assert.InRange(begin, 0, watcher.Received.FindIndex(m => m.Id == 25) - 1);
        Assert.Equal(player.Received.First(m => m.Id == 1).Fields, watcher.Received[begin].Fields);

        if (command == 4)
        {
            await watcher.Battle.SendAsync(101, 4);
        }
        else
        {
            await player.Battle.SendAsync(101, 5, watcher.RoleId);
        }
        await watcher.ReadUntilAsync(p => p.Settlement is not null);
        Assert.Equal(code, (int)watcher.Settlement!.Value.Fields[0]);
        Assert.Null(server.StandIn.Assignments.Find(watcher.RoleId));

        await player.PlayToEndAsync();
        Assert.Equal((byte)11, player.Settlement!.Value.Id);
    }

    [Fact]
    public async Task A_player_watched_by_a_friend_streams_each_answer_to_the_friend_as_the_player_sees_it()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 6);
        await using var player = await ScriptedPlayer.LogInAsync(server, "wren2");
        await using var watcher = await ScriptedPlayer.LogInAsync(server, "finch");
        await player.RequestRobotBattleAsync("2");
        Assert.NotNull(server.StandIn.Hall.Watch(watcher.RoleId, player.RoleId));
        await watcher.EnterAsync();
        await player.EnterAsync();

        // Both sides must run together: the watcher's settlement comes only once the player has
        // answered to the end.
        await Task.WhenAll(player.PlayToEndAsync(), watcher.ReadUntilAsync(p => p.Settlement is not null));

        var won = (bool)player.Settlement!.Value.Fields[0];
        Assert.Equal(won ? 1 : 0, (int)watcher.Settlement!.Value.Fields[0]);
        // Joined to text, the messages compare by their field values, in order and in number.
        var played = player.Received.Where(m => m.Id == 100).Select(m => string.Join(",", m.Fields)).ToList();
        Assert.Equal(played, watcher.Received.Where(m => m.Id == 100).Select(m => string.Join(",", m.Fields)));
        Assert.DoesNotContain(watcher.Received, m => m.Id == 11);
    }
}
