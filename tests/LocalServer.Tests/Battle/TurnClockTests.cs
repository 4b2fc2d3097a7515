using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Tests.Wire;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class TurnClockTests
{
    private static readonly BattleTiming ShortTurns = new()
    {
        Turn = TimeSpan.FromMilliseconds(900),
        Overtime = TimeSpan.FromMilliseconds(300),
        RobotPause = TimeSpan.Zero,
    };

    /// <summary>
    /// Fault seen in a real window: after the clock ended the player's turn the robot's turn seemed to show nothing.
    /// The server side of it: the robot's turn must follow at once, its plays inside paired brackets, and the turn
    /// must come back to the player.
    /// </summary>
    [Fact]
    public async Task After_the_clock_ends_an_idle_players_turn_the_robot_plays_its_turn_in_closed_brackets()
    {
        await using var server = StandInFixture.Start(timing: ShortTurns, seed: 5);
        await using var player = await ScriptedPlayer.LogInAsync(server, "idle");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        await player.ReadUntilAsync(p => p.Received.Any(m => m.Id == 2));
        await player.CommandAsync(102, 2);

        // Two turns of the player run out untouched, so the robot has resource enough to play a card after one.
        await player.ReadUntilAsync(p => p.Round >= 3 && p.MyTurn);

        Assert.Contains(server.Log, line => line.Contains("the clock ended side", StringComparison.Ordinal));
        Assert.DoesNotContain(server.Log, line => line.Contains("robot move refused", StringComparison.Ordinal));
        var received = player.Received.Select(m => m.Id).ToList();
        var countdown = player.Received.First(m => m.Id == 20);
        Assert.InRange((int)countdown.Fields[0], 1, 15);
        var finish = received.IndexOf(213);
        Assert.True((bool)player.Received[finish].Fields[0], "a turn ended by the clock cancels what the player held");
        var robotStart = received.FindIndex(finish, id => id == 211);
        Assert.False((bool)player.Received[robotStart].Fields[0]);
        var robotEnd = received.FindIndex(robotStart, id => id == 214);
        var robotTurn = player.Received.Skip(robotStart).Take(robotEnd - robotStart).ToList();
        Assert.Contains(robotTurn, m => m.Id is 100 or 101 or 102 or 103 or 137);
        Assert.Equal(robotTurn.Count(m => m.Id == 201), robotTurn.Count(m => m.Id == 202));
    }

    /// <summary>
    /// Fault seen on a loaded machine: the versus intro took most of the opening's clock, and once the hand was made
    /// ready before the player saw it. The clock starts after the intro, announced by its countdown, and a side that
    /// never confirms is made ready only a whole exchange time after that.
    /// </summary>
    [Fact]
    public async Task The_opening_clock_starts_with_its_countdown_after_the_intro_and_runs_its_whole_length()
    {
        // The battle's own clock, moved by the test: what is checked is when the server acts, not when a busy
        // machine lets the reader see it.
        var clock = new ManualClock();
        var (intro, opening) = (TimeSpan.FromMilliseconds(500), TimeSpan.FromMilliseconds(700));
        var timing = ShortTurns with { OpeningIntro = intro, Opening = opening, Clock = clock };
        await using var server = StandInFixture.Start(timing: timing, seed: 5);
        await using var player = await ScriptedPlayer.LogInAsync(server, "slow");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        await player.ReadUntilAsync(p => p.Received.Any(m => m.Id == 2));
        await ConnectionLimitTests.WaitUntilAsync(() => clock.IsDueIn(intro));

        clock.Advance(intro - TimeSpan.FromMilliseconds(1));
        Assert.DoesNotContain(await SentSoFarAsync(player), m => m.Id == 6);
        clock.Advance(TimeSpan.FromMilliseconds(1));
        await player.ReadUntilAsync(p => p.Received.Any(m => m.Id == 6));
        await ConnectionLimitTests.WaitUntilAsync(() => clock.IsDueIn(opening));

        clock.Advance(opening - TimeSpan.FromMilliseconds(1));
        Assert.DoesNotContain(player.Received.Concat(await SentSoFarAsync(player)), m => m.Id == 8 && (bool)m.Fields[0]);
        clock.Advance(TimeSpan.FromMilliseconds(1));
        await player.ReadUntilAsync(p => p.Received.Any(m => m.Id == 8 && (bool)m.Fields[0]));

        var ids = player.Received.Select(m => m.Id).ToList();
        Assert.True(ids.IndexOf(2) < ids.IndexOf(6), "the countdown follows the opening hand");
        await player.ReadUntilAsync(p => p.Received.Any(m => m.Id == 5));
    }

    /// <summary>
    /// Neither the snapshot nor any message carries the seconds a turn has left, so a rejoined client shows the turn's
    /// time only through the countdown the server sends at its time: it must reach the connection the player came
    /// back on, 15 seconds (what the client counts for it) before the turn ends, and a rejoin must not move that end.
    /// </summary>
    [Fact]
    public async Task A_player_who_rejoins_mid_turn_is_sent_the_countdown_when_its_fifteen_seconds_are_what_is_left()
    {
        var clock = new ManualClock();
        var timing = BattleTiming.Standard with { RobotPause = TimeSpan.Zero, Clock = clock };
        Assert.Equal(TimeSpan.FromSeconds(15), timing.Overtime);
        await using var server = StandInFixture.Start(timing: timing, seed: 7);
        await using var player = await ScriptedPlayer.LogInAsync(server, "heron");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        clock.Advance(timing.OpeningIntro + timing.Opening);
        await player.PlayToEndAsync(until: p => p.MyTurn);
        await player.ReadUntilAsync(p => p.Received[^1].Id == 212);
        var beforeCountdown = timing.Turn - timing.Overtime;
        await ConnectionLimitTests.WaitUntilAsync(() => clock.IsDueIn(beforeCountdown));

        // Back before the countdown: it comes on the new connection, not a moment early.
        var half = beforeCountdown / 2;
        clock.Advance(half);
        await RejoinAsync(player);
        clock.Advance(beforeCountdown - half - TimeSpan.FromMilliseconds(1));
        Assert.DoesNotContain(await SentSoFarAsync(player), m => m.Id == 20);
        var sent = player.Received.Count;
        clock.Advance(TimeSpan.FromMilliseconds(1));
        await player.ReadUntilAsync(p => p.Received.Skip(sent).Any(m => m.Id == 20));
        Assert.Equal(BattleTiming.CountdownCount, (int)player.Received.Last(m => m.Id == 20).Fields[0]);
        await ConnectionLimitTests.WaitUntilAsync(() => clock.IsDueIn(timing.Overtime));

        // Back again inside the countdown: the turn still ends when the countdown the client was shown runs out.
        var some = TimeSpan.FromSeconds(5);
        clock.Advance(some);
        await RejoinAsync(player);
        clock.Advance(timing.Overtime - some - TimeSpan.FromMilliseconds(1));
        Assert.DoesNotContain(await SentSoFarAsync(player), m => m.Id == 213);
        clock.Advance(TimeSpan.FromMilliseconds(1));
        await player.ReadUntilAsync(p => p.Received.Skip(sent).Any(m => m.Id == 213));
    }

    /// <summary>The battle connection comes back, and everything the entry answer brings is read.</summary>
    private static async Task RejoinAsync(ScriptedPlayer player)
    {
        await player.ReconnectAsync("heron-device");
        var before = player.Received.Count;
        await player.ReadUntilAsync(p => p.Received.Skip(before).Any(m => m.Id == 202));
    }

    /// <summary>What the battle has sent up to a ping's answer, which comes after everything sent before it was asked.</summary>
    private static async Task<List<(byte Id, List<object> Fields)>> SentSoFarAsync(ScriptedPlayer player)
    {
        var before = player.Received.Count;
        await player.Battle.SendAsync(Requests.Ping(1));
        while (await player.NextAsync() != (0, 1))
        {
        }
        return player.Received[before..];
    }
}
