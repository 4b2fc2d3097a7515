using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using ThreeTemples.LocalServer;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.Benchmarks;

/// <summary>
/// A crowd on loopback holds connections open against the stand-in, half of them silent and half stalled in
/// the middle of a frame, from six addresses of 127/8; meanwhile honest guests log in from 127.0.0.1. The
/// crowd is bounded in count, and the server's own timeouts end it.
/// </summary>
internal static class HoldBenchmark
{
    private const int Addresses = 6;
    /// <summary>
    /// Must be at least the server's MaxPerAddress, or the wait for a full house could not be met
    /// and would time out.
    /// </summary>
    private const int PerAddress = 600;
    /// <summary>
    /// Also sets NewGuestsAtOnce, so the limit on new guests grows with the number of logins.
    /// </summary>
    private const int HonestLogins = 100;
    /// <summary>
    /// Serves as both the idle limit before login and the limit on an unfinished frame, so the
    /// silent and the stalled half are closed by the same delay.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    /// <summary>
    /// Applies to each wait by itself, not to the whole run.
    /// </summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    public static async Task<int> RunAsync()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-bench-hold-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // Keeps the sockets reachable: one that was collected would be closed from this side, and
        // the server's timeouts would not be what ended it.
        var crowd = new List<Socket>();
        try
        {
            // Declared before the server, so it is disposed after it and stays open for what the
            // server logs while stopping.
            await using var logFile = new StreamWriter(Path.Combine(folder, "server.log"));
            // The honest guests stand for players on many machines, though all come from loopback here.
            var limits = new ConnectionLimits { IdleBeforeLogin = Timeout, FrameTimeout = Timeout, NewGuestsAtOnce = HonestLogins };
            // Port 0 lets the system choose a free port; the game port actually taken is read back
            // below.
            var options = new ServerOptions { DataFolder = folder, GamePort = 0, BattlePort = 0, Limits = limits, TutorialDone = true };
            await using var standIn = StandIn.Start(options, new ServerLog(logFile));
            var port = standIn.Game.Port;
            var before = Memory();

            for (var a = 0; a < Addresses; a++)
            {
                var from = IPAddress.Parse(string.Create(CultureInfo.InvariantCulture, $"127.0.0.{a + 2}"));
                // Odd numbers stall, so each address has 300 silent and 300 stalled connections.
                // Each address finishes connecting before the next begins.
                crowd.AddRange(await Task.WhenAll(Enumerable.Range(0, PerAddress).Select(i => OpenAsync(port, from, stall: i % 2 == 1))));
            }
            // Connecting can succeed before the server has counted or refused a socket, so the
            // count is awaited, not read at once.
            await Until(() => standIn.Game.OpenConnections >= Addresses * limits.MaxPerAddress);
            var held = standIn.Game.OpenConnections;
            var whileHeld = Memory();

            var clock = Stopwatch.StartNew();
            var served = (await Task.WhenAll(Enumerable.Range(0, HonestLogins).Select(i => HonestLoginAsync(port, $"honest-{i}")))).Count(ok => ok);
            var loginTime = clock.Elapsed.TotalMilliseconds;

            // Restarted after the logins, so the drain time leaves out what the crowd had already
            // waited and can be shorter than the timeout.
            clock.Restart();
            await Until(() => standIn.Game.OpenConnections == 0);
            var drained = clock.Elapsed.TotalSeconds;
            // Closed only after the count reached zero; closing earlier would empty the server
            // from this side and hide its timeouts.
            foreach (var socket in crowd)
            {
                socket.Dispose();
            }
            // Leaves nothing for the finally block to dispose again; after a failure the list is
            // still full and is closed there.
            crowd.Clear();
            var after = Memory();

            var culture = CultureInfo.InvariantCulture;
            Console.WriteLine(string.Format(culture, "crowd: {0} connections from {1} addresses", Addresses * PerAddress, Addresses));
            Console.WriteLine(string.Format(culture, "held: {0} connections", held));
            // What wasn't held counts as refused: with 3600 opened and 600 held, 3000.
            Console.WriteLine(string.Format(culture, "refused: {0} connections", Addresses * PerAddress - held));
            Console.WriteLine(string.Format(culture, "honest logins while held: {0} of {1} in {2:F0} ms", served, HonestLogins, loginTime));
            Console.WriteLine(string.Format(culture, "closed by the {0:F0} s timeouts: all in {1:F1} s", Timeout.TotalSeconds, drained));
            Console.WriteLine(string.Format(culture, "memory before, working set: {0:F1} MB", before.WorkingSet));
            Console.WriteLine(string.Format(culture, "memory before, managed heap: {0:F1} MB", before.Heap));
            Console.WriteLine(string.Format(culture, "memory while held, working set: {0:F1} MB", whileHeld.WorkingSet));
            Console.WriteLine(string.Format(culture, "memory while held, managed heap: {0:F1} MB", whileHeld.Heap));
            Console.WriteLine(string.Format(culture, "memory after, working set: {0:F1} MB", after.WorkingSet));
            Console.WriteLine(string.Format(culture, "memory after, managed heap: {0:F1} MB", after.Heap));
            return served == HonestLogins ? 0 : 1;
        }
        finally
        {
            foreach (var socket in crowd)
            {
                socket.Dispose();
            }
            // Pooled connections can keep database files open after the server has stopped, which
            // can block deleting the folder.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The process's working set and managed heap after a full collection, in megabytes.</summary>
    private static (double WorkingSet, double Heap) Memory()
    {
        // The second collection frees objects whose finalizers ran after the first, so the figures
        // show what is still in use.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 / (1024.0 * 1024.0), GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0));
    }

    /// <summary>
    /// Opens one crowd connection and returns it still open; the caller owns the socket.
    /// </summary>
    private static async Task<Socket> OpenAsync(int port, IPAddress from, bool stall)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Binding picks the source address the server sees; port 0 leaves the source port to the
        // system.
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        if (stall)
        {
            // Four bytes of length and three of the ten it announces.
            await socket.SendAsync(new byte[] { 0, 0, 0, 10, 0, 0, 0 });
        }
        return socket;
    }

    /// <summary>
    /// Logs in as a new guest and reads frames until one starts with 0, 2. True means a frame
    /// starting with 2, 1 came by then. If the server closes the connection first, ReadExactlyAsync
    /// throws, and the run fails instead of counting one login less.
    /// </summary>
    private static async Task<bool> HonestLoginAsync(int port, string device)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        await socket.ConnectAsync(IPAddress.Loopback, port);
        await using var stream = new NetworkStream(socket);
        var login = new PayloadWriter(1, 1).Utf("PC").Utf("official").Utf("bench").Utf(Guid.NewGuid().ToString())
            .Utf(device).Utf(device).Utf("TOURIST|").Bool(true).Utf("").ToFrame();
        await stream.WriteAsync(login);
        var header = new byte[4];
        var gotReply = false;
        while (true)
        {
            await stream.ReadExactlyAsync(header);
            // The length is big-endian and leaves out its own four bytes: 0, 0, 0, 10 means ten
            // more bytes to read.
            var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header)];
            await stream.ReadExactlyAsync(payload);
            // The flag stays set once the reply has been seen, whatever frames come between it and
            // the last one.
            gotReply |= payload is [2, 1, ..];
            if (payload is [0, 2, ..])
            {
                return gotReply;
            }
        }
    }

    /// <summary>
    /// Checks every 10 ms and throws after the deadline, so a server that never settles ends the
    /// run instead of hanging it.
    /// </summary>
    private static async Task Until(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Deadline)
            {
                throw new TimeoutException("the stand-in did not settle in time");
            }
            await Task.Delay(10);
        }
    }
}
