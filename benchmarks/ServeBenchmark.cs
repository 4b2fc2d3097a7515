using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using ThreeTemples.LocalServer;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.Benchmarks;

/// <summary>
/// 500 guest clients log into the stand-in at once over loopback. The reference is the same 500 clients
/// connecting and exchanging one ping, which is what the transport alone costs.
/// </summary>
internal static class ServeBenchmark
{
    private const int Clients = 500;
    private const int Rounds = 5;

    public static async Task<int> RunAsync()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-bench-serve-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            await using var logFile = new StreamWriter(Path.Combine(folder, "server.log"));
            // The guests stand for players on many machines, though all come from loopback here.
            var limits = new ConnectionLimits { NewGuestsAtOnce = 50 + Rounds * Clients };
            // Port 0 lets the system choose free ports, so the game port is read back after the
            // start. The guest limit is 50 + 5 * 500 = 2550, the warm-up plus every measured
            // login.
            var options = new ServerOptions { DataFolder = folder, GamePort = 0, BattlePort = 0, TutorialDone = true, Limits = limits };
            await using var standIn = StandIn.Start(options, new ServerLog(logFile));
            var port = standIn.Game.Port;

            // The result is dropped: this round only keeps first-use costs out of the measured
            // ones.
            await RoundAsync(port, 50, (c, i) => LoginAsync(c, $"warm-{i}"));
            var logins = new List<(double Total, double P99)>();
            var pings = new List<(double Total, double P99)>();
            for (var round = 0; round < Rounds; round++)
            {
                pings.Add(await RoundAsync(port, Clients, (c, _) => PingAsync(c)));
                // Round and index make each device name distinct, so no login repeats an earlier
                // guest's.
                logins.Add(await RoundAsync(port, Clients, (c, i) => LoginAsync(c, $"bench-{round}-{i}")));
            }
            Print("logins", logins, pings);
            return 0;
        }
        finally
        {
            // Pooled connections can keep database files open after the server has stopped, which
            // can make the delete fail.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Print(string label, List<(double Total, double P99)> measured, List<(double Total, double P99)> reference)
    {
        // With five rounds this takes index 2, the middle value; an empty list would throw. Totals
        // and percentiles are ranked separately, so printed figures may come from different
        // rounds.
        static double Median(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            return sorted[sorted.Length / 2];
        }
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(culture, "{0}: {1} in {2:F0} ms", label, Clients, Median(measured.Select(m => m.Total))));
        Console.WriteLine(string.Format(culture, "login p99: {0:F1} ms", Median(measured.Select(m => m.P99))));
        Console.WriteLine(string.Format(culture, "reference, connect and ping: {0} in {1:F0} ms", Clients, Median(reference.Select(m => m.Total))));
        Console.WriteLine(string.Format(culture, "reference, connect and ping p99: {0:F1} ms", Median(reference.Select(m => m.P99))));
        Console.WriteLine(string.Format(culture, "rounds: {0} (medians)", measured.Count));
    }

    /// <summary>Starts every client at once; returns the wall time for all and the 99th percentile of each.</summary>
    private static async Task<(double Total, double P99)> RoundAsync(int port, int clients, Func<NetworkStream, int, Task> exchange)
    {
        var start = Stopwatch.GetTimestamp();
        // Each client's clock starts inside its task, so time spent queued for a pool thread
        // counts in the total but not in its latency.
        var latencies = await Task.WhenAll(Enumerable.Range(0, clients).Select(i => Task.Run(async () =>
        {
            var begin = Stopwatch.GetTimestamp();
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(IPAddress.Loopback, port);
            await using var stream = new NetworkStream(socket);
            await exchange(stream, i);
            return Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
        })));
        var total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Array.Sort(latencies);
        // Nearest rank on the sorted array: 500 clients give 495 - 1 = index 494, while the
        // warm-up's 50 give index 49, the slowest.
        return (total, latencies[(int)Math.Ceiling(latencies.Length * 0.99) - 1]);
    }

    private static async Task LoginAsync(NetworkStream stream, string device)
    {
        var login = new PayloadWriter(1, 1).Utf("PC").Utf("official").Utf("bench").Utf(Guid.NewGuid().ToString())
            .Utf(device).Utf(device).Utf("TOURIST|").Bool(true).Utf("").ToFrame();
        await stream.WriteAsync(login);
        // Other messages are skipped until (0, 2) ends the wait; (1, 1) counts as a refusal.
        while (await ReadAsync(stream) is var (module, message) && (module, message) != (0, 2))
        {
            if ((module, message) == (1, 1))
            {
                throw new InvalidOperationException("a guest login was refused");
            }
        }
    }

    private static async Task PingAsync(NetworkStream stream)
    {
        // Four bytes of big-endian length, 10, then the ten payload bytes.
        await stream.WriteAsync(new byte[] { 0, 0, 0, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1 });
        await ReadAsync(stream);
    }

    /// <summary>
    /// The length excludes its own four bytes, and the payload needs at least two. Exact reads
    /// matter because TCP may split a frame; a connection closed midway throws.
    /// </summary>
    private static async Task<(byte Module, byte Message)> ReadAsync(NetworkStream stream)
    {
        var header = new byte[4];
        await stream.ReadExactlyAsync(header);
        var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header)];
        await stream.ReadExactlyAsync(payload);
        return (payload[0], payload[1]);
    }
}
