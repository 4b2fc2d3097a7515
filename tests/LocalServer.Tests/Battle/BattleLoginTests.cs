using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class BattleLoginTests
{
    public enum Seat
    {
        None,
        Plain,
        Guide,
    }

    [Theory]
    [InlineData(Seat.Plain, 1, "", true)]
    [InlineData(Seat.Guide, 2, "104", true)]
    [InlineData(Seat.Plain, 3, "phone", true)]
    [InlineData(Seat.Guide, 3, "phone", true)]
    [InlineData(Seat.None, 1, "", false)]
    [InlineData(Seat.Guide, 1, "", false)]
    [InlineData(Seat.Plain, 2, "104", false)]
    [InlineData(Seat.Guide, 2, "105", false)]
    [InlineData(Seat.Plain, 3, "laptop", false)]
    public async Task Only_a_seated_role_enters_its_battle(Seat seat, byte login, string extra, bool enters)
    {
        await using var server = StandInFixture.Start();
        var (main, role) = await Requests.LogInAsync(server, "fay", "pw", "phone");
        var assignment = seat switch
        {
            Seat.Plain => server.StandIn.Assignments.Assign(role.RoleId, battleId: 7),
            Seat.Guide => await GuideSeatAsync(server, role.RoleId, lesson: 104),
            _ => null,
        };
        object[] values = login switch
        {
            1 => [role.RoleId],
            2 => [role.RoleId, int.Parse(extra, System.Globalization.CultureInfo.InvariantCulture)],
            _ => [role.RoleId, extra],
        };

        await using var battle = await server.ConnectBattleAsync();
        await battle.SendAsync(101, login, values);
        var reply = await battle.ReceiveReplyAsync();
        if (enters)
        {
            Assert.Equal([(101, 1), (0, 2)], reply.Select(m => m.Id));
            Assert.Equal(assignment!.SceneToken, reply[0].Byte());
            await battle.SendAsync(101, 6, assignment.SceneToken);
            // A guide battle, which waits for no opponent, starts at once: no versus countdown, the cube kept away;
            // its staged areas come only with the first turn, after the opening.
            Assert.Equal(seat == Seat.Guide ? [(102, 1), (102, 2), (102, 30), (102, 8), (0, 2)] : [(0, 2)],
                (await battle.ReceiveReplyAsync()).Select(m => m.Id));
        }
        else
        {
            Assert.Equal([(1, 1), (0, 2)], reply.Select(m => m.Id));
            LoginFlowTests.AssertMessageBox(reply[0], TextKeys.BattleLoginRefused);
        }
        await main.DisposeAsync();
    }

    [Fact]
    public async Task A_seat_without_a_live_main_session_is_refused_and_the_login_reply_names_a_running_battle()
    {
        await using var server = StandInFixture.Start();
        var (main, role) = await Requests.LogInAsync(server, "gil", "pw", "phone");
        server.StandIn.Assignments.Assign(role.RoleId, battleId: 9);
        await main.DisposeAsync();

        var (resumed, reply) = await Requests.LogInAsync(server, "gil", "pw", "phone");
        Assert.Equal(("127.0.0.1", server.BattlePort), (reply.BattleHost, (int)(ushort)reply.BattlePort));
        await resumed.DisposeAsync();
        await WaitUntilAsync(() => server.StandIn.Game.SessionCount == 0);

        await using var battle = await server.ConnectBattleAsync();
        await battle.SendAsync(101, 1, role.RoleId);
        LoginFlowTests.AssertMessageBox((await battle.ReceiveReplyAsync())[0], TextKeys.BattleLoginRefused);
    }

    [Fact]
    public async Task A_seat_is_taken_once_per_main_session_and_never_from_another_address()
    {
        await using var server = StandInFixture.Start();
        var (main, role) = await Requests.LogInAsync(server, "hal", "pw", "phone");
        var seat = server.StandIn.Assignments.Assign(role.RoleId, battleId: 11);

        await using (var elsewhere = await server.ConnectBattleAsync(System.Net.IPAddress.Parse("127.0.0.2")))
        {
            await elsewhere.SendAsync(101, 1, role.RoleId);
            LoginFlowTests.AssertMessageBox((await elsewhere.ReceiveReplyAsync())[0], TextKeys.BattleLoginRefused);
        }
        await using var owner = await server.ConnectBattleAsync();
        await owner.SendAsync(101, 1, role.RoleId);
        Assert.Equal(seat.SceneToken, (await owner.ReceiveReplyAsync())[0].Byte());

        // Knowing the role id is not enough to take the seat from its owner, plain or as a tutorial.
        foreach (var (login, values) in new (byte, object[])[] { (1, [role.RoleId]), (2, [role.RoleId, 0]) })
        {
            await using var stranger = await server.ConnectBattleAsync();
            await stranger.SendAsync(101, login, values);
            LoginFlowTests.AssertMessageBox((await stranger.ReceiveReplyAsync())[0], TextKeys.BattleLoginRefused);
        }
        await owner.SendAsync(Requests.Ping(1));
        Assert.Equal((0, 1), (await owner.ReceiveAsync()).Id);

        // The owner proves the account again (after a crash, say) and may take the seat once more.
        await main.DisposeAsync();
        var (again, resumed) = await Requests.LogInAsync(server, "hal", "pw", "phone");
        Assert.Equal(server.BattlePort, (ushort)resumed.BattlePort);
        await using var rejoined = await server.ConnectBattleAsync();
        await rejoined.SendAsync(101, 1, role.RoleId);
        Assert.Equal((101, 1), (await rejoined.ReceiveReplyAsync())[0].Id);
        Assert.True(await owner.IsClosedByServerAsync());
        await again.DisposeAsync();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public async Task A_client_entering_a_running_battle_with_nothing_loaded_is_told_its_start_before_the_snapshot(byte login, bool begins)
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5);
        await using var player = await ScriptedPlayer.LogInAsync(server, "lark");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        await player.PlayToEndAsync(until: p => p.Round >= 2 && p.MyTurn);

        // The game started again (a first login into the battle) or the battle connection came back (a reconnect).
        var (main, _) = await Requests.LogInAsync(server, "lark", "pw", "lark-device");
        await using var rejoined = await server.ConnectBattleAsync();
        await rejoined.SendAsync(101, login, login == 3 ? [player.RoleId, "lark-device"] : [player.RoleId]);
        var into = (await rejoined.ReceiveReplyAsync())[0];
        Assert.Equal((101, 1), into.Id);
        await rejoined.SendAsync(101, 6, into.Byte());
        var ids = new List<(byte, byte)>();
        while (ids.LastOrDefault() != (102, 25))
        {
            ids.Add((await rejoined.ReceiveAsync()).Id);
        }
        Assert.Equal(begins, ids.Contains((102, 1)));
        await main.DisposeAsync();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task A_client_entering_during_the_opening_hand_is_dealt_it_again_with_the_exchange_open(byte login)
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5);
        await using var player = await ScriptedPlayer.LogInAsync(server, "lark");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();

        // The snapshot has no exchange to show: the start, the hand as dealt, and the robot's ready, which it gave at once.
        var (main, _) = await Requests.LogInAsync(server, "lark", "pw", "lark-device");
        await using var rejoined = await server.ConnectBattleAsync();
        await rejoined.SendAsync(101, login, login == 3 ? [player.RoleId, "lark-device"] : [player.RoleId]);
        var into = (await rejoined.ReceiveReplyAsync())[0];
        await rejoined.SendAsync(101, 6, into.Byte());
        var messages = new List<ServerMessage>();
        while (messages.LastOrDefault()?.Id is not ((102, 8) or (102, 25)))
        {
            messages.Add(await rejoined.ReceiveAsync());
        }
        Assert.Equal([(102, 1), (102, 2), (102, 8)], messages.Select(m => m.Id).Where(i => i.Item1 == 102));
        Assert.False(messages[^1].Bool(), "the robot's ready is the opponent's");
        await main.DisposeAsync();
    }

    private static async Task WaitUntilAsync(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TestClient.Deadline;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true in time");
            await Task.Yield();
        }
    }

    /// <summary>A lesson's guide battle built for the role, as its main session's request and its first guide login build it.</summary>
    private static async Task<BattleAssignment> GuideSeatAsync(StandInFixture server, string roleId, int lesson)
    {
        await server.StandIn.Hall.SeatGuideAsync(roleId, lesson);
        return await server.StandIn.Hall.OpenGuideAsync(roleId, lesson);
    }
}
