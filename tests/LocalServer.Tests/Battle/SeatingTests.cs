/*
 * Seats scripted players in battles over real connections and checks who gets a seat, who is
 * refused, and how a seat comes free when a battle never begins. Each test starts its own server
 * with a fixed seed, acts through a client or directly on the hall, then compares what the clients
 * hear with the hall's count and, in some tests, the role assignments and the log. Where the join
 * time matters, Clocked supplies a clock that the test moves itself. Battles end on the server's
 * own threads, so after such an end the tests poll for an empty hall instead of reading it once.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Tests.Lobby;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Tests.Wire;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class SeatingTests
{
    /// <summary>
    /// Returns the clock beside the timing that holds it: the test must advance the very instance
    /// the server waits on, or the join time would never run out.
    /// </summary>
    private static (BattleTiming Timing, ManualClock Clock) Clocked()
    {
        var clock = new ManualClock();
        return (RobotBattleTests.Quick with { Clock = clock }, clock);
    }

    /// <summary>The next message box on a main connection, past the friends' state updates beside it.</summary>
    private static async Task<ServerMessage> BoxAsync(TestClient main)
    {
        // Messages that do not match are read and dropped, so a later read on this connection
        // cannot find them. The loop has no limit of its own and ends with a box or with a failing
        // receive.
        while (true)
        {
            var message = await main.ReceiveAsync();
            if (message.Id == (1, 1))
            {
                return message;
            }
        }
    }

    [Theory]
    [InlineData("never opens the battle connection")]
    [InlineData("logs in to the battle but never loads it")]
    [InlineData("leaves before the battle login")]
    public async Task A_robot_battle_its_client_never_loads_is_called_off_and_frees_the_seat(string stage)
    {
        var (timing, clock) = Clocked();
        await using var server = StandInFixture.Start(timing: timing, seed: 7);
        var player = await ScriptedPlayer.LogInAsync(server, "fern");
        await player.RequestRobotBattleAsync("1");
        // The theory's text also picks the path by its first words, so rewording a case can change
        // what it tests. "never opens" matches neither prefix and goes straight to the clock with
        // no battle connection used.
        if (stage.StartsWith("logs in", StringComparison.Ordinal))
        {
            await player.Battle.SendAsync(101, 1, player.RoleId);
            // Reading the answer proves the battle login was handled before the clock moves;
            // without it this case could turn into the one that never connects.
            Assert.Equal((101, 1), (await player.Battle.ReceiveAsync()).Id);
        }
        var leaves = stage.StartsWith("leaves", StringComparison.Ordinal);
        if (leaves)
        {
            await player.DisposeAsync();
        }

        // One step covers the whole join time. The calling off then runs beside the test, hence
        // the wait before the assignment and the log are looked at.
        clock.Advance(timing.Join);
        await ConnectionLimitTests.WaitUntilAsync(() => server.StandIn.Hall.Count == 0);
        Assert.Null(server.StandIn.Assignments.Find(player.RoleId));
        Assert.Contains(server.Log, l => l.Contains("called off before it began", StringComparison.Ordinal));
        if (leaves)
        {
            // This player was disposed above and has no connection left to read; in the other two
            // cases the block below disposes it.
            return;
        }
        // The client that is still there hears that its battle did not start, and may start another.
        await using (player)
        {
            LoginFlowTests.AssertMessageBox(await BoxAsync(player.Main), BattleTextKeys.BattleNotStarted);
            await player.RequestRobotBattleAsync("1");
        }
    }

    [Fact]
    public async Task A_player_whose_opponent_never_loads_is_sent_off_the_board_with_a_word_and_may_give_up_waiting()
    {
        var (timing, clock) = Clocked();
        await using var server = StandInFixture.Start(timing: timing, seed: 3);
        await using var loaded = await ScriptedPlayer.LogInAsync(server, "ash");
        await using var absent = await ScriptedPlayer.LogInAsync(server, "elm");
        // The pair is seated directly on the hall, with no matching. Both bring their first deck,
        // and what sets them apart is that one of them enters the battle.
        await server.StandIn.Hall.SeatPair(loaded.RoleId, await loaded.FirstDeckAsync(), absent.RoleId, await absent.FirstDeckAsync(), BattleKind.Relaxed);
        await loaded.EnterAsync();

        clock.Advance(timing.Join);
        LoginFlowTests.AssertMessageBox(await loaded.Battle.ReceiveAsync(), BattleTextKeys.OpponentNeverJoined);
        // Two plain reads in a row fix the order: first the words, then the leave message.
        // Anything sent between them fails the test.
        var leave = await loaded.Battle.ReceiveAsync();
        Assert.Equal((ModuleIds.Battle, 12), leave.Id);
        Assert.Equal(RunningBattle.WatchLeft, leave.Byte());
        // The absent player never entered the battle, so its notice is looked for on the main
        // connection, where other messages may come first.
        LoginFlowTests.AssertMessageBox(await BoxAsync(absent.Main), BattleTextKeys.BattleNotStarted);
        await ConnectionLimitTests.WaitUntilAsync(() => server.StandIn.Hall.Count == 0);
        Assert.Null(server.StandIn.Assignments.Find(loaded.RoleId));
        Assert.Null(server.StandIn.Assignments.Find(absent.RoleId));

        // Seated again, the waiting player need not wait out the clock: giving up ends the battle that never began.
        await server.StandIn.Hall.SeatPair(loaded.RoleId, await loaded.FirstDeckAsync(), absent.RoleId, await absent.FirstDeckAsync(), BattleKind.Relaxed);
        await loaded.EnterAsync();
        // The clock is not moved after this second seating, so the end that follows can come from
        // this request alone and not from the join time.
        await loaded.Battle.SendAsync(102, 13);
        LoginFlowTests.AssertMessageBox(await loaded.Battle.ReceiveAsync(), BattleTextKeys.OpponentNeverJoined);
        await ConnectionLimitTests.WaitUntilAsync(() => server.StandIn.Hall.Count == 0);
        // The log spans both seatings, so this holds for the battle the clock ended and for the
        // one given up.
        Assert.DoesNotContain(server.Log, l => l.Contains("settled", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_role_asked_into_two_battles_at_the_same_moment_is_seated_once()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5);
        var hall = server.StandIn.Hall;
        // The battles of earlier rounds stay in the hall, which is why each round logs in new
        // names and the expected count grows: 1, 2, then 3.
        for (var i = 0; i < 3; i++)
        {
            await using var a = await ScriptedPlayer.LogInAsync(server, $"a{i}");
            await using var b = await ScriptedPlayer.LogInAsync(server, $"b{i}");
            var (deckA, deckB) = (await a.FirstDeckAsync(), await b.FirstDeckAsync());
            // The store is held busy, so that both requests are under way, each past its own checks, before either
            // has read what it needs: the moment a robot request and a match meet for the same role.
            using var busy = new ManualResetEventSlim();
            // Not awaited here, since it cannot finish before the event is set below. The wait has
            // a deadline, so a test that fails before setting it does not hold the store for good.
            var held = server.StandIn.Store.RunAsync(() => busy.Wait(TestClient.Deadline));
            // Each call runs up to its first unfinished wait and then returns, so the robot
            // request is under way before the match is asked for. The expected pair relies on that
            // order: the robot battle gets the seat and the match is refused.
            var robot = Outcome(hall.SeatAgainstRobot(a.RoleId, deckA, "1", BattleKind.Robot));
            var match = Outcome(hall.SeatPair(b.RoleId, deckB, a.RoleId, deckA, BattleKind.Relaxed));
            busy.Set();
            await held;
            Assert.Equal(("seated", "in a battle already"), (await robot, await match));
            Assert.Equal(i + 1, hall.Count);
        }
    }

    /// <summary>
    /// Turns a refusal for a role already seated into text that can be compared. Any other refusal
    /// or error passes through and fails the test when the task is awaited.
    /// </summary>
    private static async Task<string> Outcome(Task<BattleSeating> seating)
    {
        try
        {
            await seating;
            return "seated";
        }
        catch (BattleRefusal refusal) when (refusal.AlreadySeated)
        {
            return "in a battle already";
        }
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("5", BattleTextKeys.BattleNotStarted)]
    [InlineData("12", BattleTextKeys.BattleNotStarted)]
    [InlineData("77", BattleTextKeys.BattleNotStarted)]
    public async Task Only_the_robots_the_list_offers_can_be_asked_for(string robotId, int refusal)
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5);
        await using var player = await ScriptedPlayer.LogInAsync(server, "moss");
        // A refusal of 0 marks the robot that is accepted; the other rows carry the key of the
        // message box they expect.
        if (refusal == 0)
        {
            await player.RequestRobotBattleAsync(robotId);
            return;
        }
        await player.Main.SendAsync(1, 6, await player.FirstDeckAsync(), robotId);
        LoginFlowTests.AssertMessageBox((await player.Main.ReceiveReplyAsync())[0], refusal);
        // Read at once, without polling: by the time the refusal is answered, no battle may be
        // left in the hall.
        Assert.Equal(0, server.StandIn.Hall.Count);
    }

    [Fact]
    public async Task A_second_battle_request_of_a_seated_role_is_refused_in_words()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5);
        await using var player = await ScriptedPlayer.LogInAsync(server, "reed");
        await player.RequestRobotBattleAsync("1");
        // Asks for another robot than the first time, so the refusal comes from the role's seat
        // and not from a repeated robot id.
        await player.Main.SendAsync(1, 6, await player.FirstDeckAsync(), "2");
        LoginFlowTests.AssertMessageBox((await player.Main.ReceiveReplyAsync())[0], BattleTextKeys.InBattleAlready);
    }
}
