using System.Net;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class ConnectionLimitTests
{
    private static readonly IPAddress Crowd = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Other = IPAddress.Parse("127.0.0.3");

    [Fact]
    public async Task Connections_beyond_the_caps_are_closed_and_an_honest_login_is_still_served()
    {
        await using var server = StandInFixture.Start(limits: new ConnectionLimits { MaxPerAddress = 3, MaxConnections = 5 });
        var held = new List<TestClient>();
        for (var i = 0; i < 3; i++)
        {
            held.Add(await server.ConnectGameAsync(Crowd));
        }
        // A client's connect can finish before the server has accepted and counted it. Waiting for
        // three makes sure that the next connection from this address is the one over the cap.
        await WaitUntilAsync(() => server.StandIn.Game.OpenConnections == 3);
        await using (var beyondAddress = await server.ConnectGameAsync(Crowd))
        {
            Assert.True(await beyondAddress.IsClosedByServerAsync());
        }

        var (honest, role) = await Requests.LogInAsync(server, "hana", "pw", "phone");
        Assert.True(role.IsCreated);
        // This makes five in all: three from Crowd, the login and this one. Other holds one of its
        // three, so the next refusal can come only from the total cap.
        held.Add(await server.ConnectGameAsync(Other));
        await WaitUntilAsync(() => server.StandIn.Game.OpenConnections == 5);
        await using (var beyondListener = await server.ConnectGameAsync(Other))
        {
            Assert.True(await beyondListener.IsClosedByServerAsync());
        }

        // The held connections still work, and closing them makes room again.
        await held[0].SendAsync(Requests.Ping(0));
        Assert.Equal((0, 1), (await held[0].ReceiveAsync()).Id);
        foreach (var client in held)
        {
            await client.DisposeAsync();
        }
        // Four of the five are closed, and the logged-in client is the one that remains. Without
        // the wait, the next connection could still meet the old counts.
        await WaitUntilAsync(() => server.StandIn.Game.OpenConnections == 1);
        await using var later = await server.ConnectGameAsync(Crowd);
        await later.SendAsync(Requests.Ping(0));
        Assert.Equal((0, 1), (await later.ReceiveAsync()).Id);
        await honest.DisposeAsync();
        Assert.Single(server.Log, line => line.Contains("refused, 3 connections from that address"));
    }

    [Fact]
    public async Task Silent_connections_before_a_login_and_stalled_frames_are_closed_but_a_logged_in_one_may_rest()
    {
        var quick = TimeSpan.FromSeconds(1);
        await using var server = StandInFixture.Start(limits: new ConnectionLimits { IdleBeforeLogin = quick, FrameTimeout = quick });
        // This client logs in before the other two connect and then sends nothing, so by the time
        // they are closed it has been quiet for about as long as they have.
        var (resting, _) = await Requests.LogInAsync(server, "ines", "pw", "phone");
        await using var silent = await server.ConnectGameAsync();
        await using var stalled = await server.ConnectGameAsync();
        // The prefix promises ten payload bytes and three follow, so the server is left waiting
        // for seven more.
        await stalled.SendAsync([0, 0, 0, 10, 0, 0, 0]);

        Assert.True(await silent.IsClosedByServerAsync());
        Assert.True(await stalled.IsClosedByServerAsync());
        await resting.SendAsync(Requests.Ping(0));
        Assert.Equal((0, 1), (await resting.ReceiveAsync()).Id);
        // Both closes are one kind of line, so whichever came first is the one written.
        Assert.Contains(server.Log, line => line.Contains("no frame for") || line.Contains("a frame stalled"));
        await resting.DisposeAsync();
    }

    [Fact]
    public async Task Near_the_open_file_limit_connections_are_refused_and_the_listener_lives_on()
    {
        // A reserve larger than any limit stands for a process that has used up its descriptors.
        await using var server = StandInFixture.Start(limits: new ConnectionLimits { DescriptorReserve = int.MaxValue / 2 });
        // Several tries in a row show that a refusal does not end the accept loop.
        for (var i = 0; i < 3; i++)
        {
            await using var refused = await server.ConnectGameAsync();
            Assert.True(await refused.IsClosedByServerAsync());
        }
        Assert.Equal(0, server.StandIn.Game.OpenConnections);
        Assert.Contains(server.Log, line => line.Contains("near its open-file limit"));
    }

    [Fact]
    public async Task Requests_before_a_login_are_logged_once_and_summed_up()
    {
        await using var server = StandInFixture.Start();
        await using var client = await server.ConnectGameAsync();
        for (var i = 0; i < 300; i++)
        {
            await client.SendAsync(Requests.Gm("1", "5"));
            // The reply is the end mark alone. Awaiting it each time means the server has handled
            // the request before the next is sent.
            Assert.Equal([(0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        }
        Assert.Single(server.Log, line => line.Contains("before a login"));
        await server.StandIn.DisposeAsync();
        Assert.Contains(server.Log, line => line.StartsWith("299 more lines of the kind 'request before a login'", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_port_in_use_is_named_in_one_line_and_the_program_exits_with_a_failure()
    {
        using var taken = TakeLowPort();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var folder = Path.Combine(Path.GetTempPath(), "tt-busy-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Port 0 lets the system choose a free game port, so only the battle port can clash.
            var options = new ServerOptions { DataFolder = folder, GamePort = 0, BattlePort = port };
            var thrown = Assert.Throws<IOException>(() => StandIn.Start(options, new ServerLog(TextWriter.Null), content: StandInFixture.Content.Value));
            Assert.Equal($"the battle server cannot listen on 127.0.0.1:{port}: the port is in use", thrown.Message);

            // The same clash through the program's entry point, where it must become exit code 1
            // instead of an exception.
            string[] args = ["--data", folder, "--content-port", "0", "--game-port", "0", "--battle-port", port.ToString(System.Globalization.CultureInfo.InvariantCulture)];
            Assert.Equal(1, await Program.Main(args));
        }
        finally
        {
            // The store of the failed starts is closed, or its file could not be removed here.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A listener held on a free port of a quiet range, away from the ports the system hands out.</summary>
    private static System.Net.Sockets.TcpListener TakeLowPort()
    {
        var first = 29_000 + Random.Shared.Next(2000);
        // The search starts at a random port from 29000 to 30999 and tries up to 1000 upwards, so
        // runs side by side seldom compete for the same one. The listener is returned already
        // started, because a port that was only probed could be taken before the test uses it.
        for (var port = first; port < first + 1000; port++)
        {
            var listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, port);
            try
            {
                listener.Start();
                return listener;
            }
            catch (System.Net.Sockets.SocketException)
            {
                listener.Dispose();
            }
        }
        throw new InvalidOperationException("no free port in the range to hold");
    }

    internal static async Task WaitUntilAsync(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TestClient.Deadline;
        while (!condition())
        {
            // The deadline makes a condition that never holds fail the test instead of hanging it.
            // Yielding without a delay notices the change quickly, at the cost of a busy loop.
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true in time");
            await Task.Yield();
        }
    }
}
