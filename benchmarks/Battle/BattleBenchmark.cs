/*
 * Runs three rounds one after another, each with a fresh server, a fresh data folder and 200
 * clients playing at once, and prints the median round for each figure. RoundAsync pools the
 * samples of its clients and reduces them to one Round; RunAsync compares only those summaries, so
 * a printed p99 is the median of three p99 values, not the p99 of all commands.
 */
using System.Globalization;
using ThreeTemples.LocalServer;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.Benchmarks.Battle;

/// <summary>
/// 200 robot battles at once, each driven to its settlement by a scripted client over loopback. Figures: the
/// battles finished and the time from a command to the end of its answer; reference: the ping round trip on
/// the same battle connections in the same run.
/// </summary>
internal static class BattleBenchmark
{
    private const int Battles = 200;

    private const int Rounds = 3;

    public static async Task<int> RunAsync()
    {
        var rounds = new List<Round>();
        for (var i = 0; i < Rounds; i++)
        {
            rounds.Add(await RoundAsync());
        }
        var culture = CultureInfo.InvariantCulture;
        // Picks one figure from each round and takes the middle: p99 values of 3, 9 and 4 ms print
        // 4.
        double Median(Func<Round, double> figure) => Stats.Median([.. rounds.Select(figure)]);
        Console.WriteLine(string.Format(culture, "battles finished: {0:F0} of {1}", Median(r => r.Finished), Battles));
        Console.WriteLine(string.Format(culture, "commands: {0:F0}", Median(r => r.Commands)));
        Console.WriteLine(string.Format(culture, "command to end of answer, median: {0:F2} ms", Median(r => r.Median)));
        Console.WriteLine(string.Format(culture, "command to end of answer, p99: {0:F2} ms", Median(r => r.P99)));
        Console.WriteLine(string.Format(culture, "reference, ping round trip, median: {0:F2} ms", Median(r => r.PingMedian)));
        Console.WriteLine(string.Format(culture, "reference, ping round trip, p99: {0:F2} ms", Median(r => r.PingP99)));
        Console.WriteLine(string.Format(culture, "rounds: {0} (medians)", Rounds));
        return 0;
    }

    private static async Task<Round> RoundAsync()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-bench-battle-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            await using var logFile = new StreamWriter(Path.Combine(folder, "server.log"));
            // The players stand for many machines, though all come from loopback here.
            var limits = new ConnectionLimits { NewGuestsAtOnce = Battles };
            // Port 0 lets the system pick free ports, so the clients take the real numbers from
            // the running server below.
            var options = new ServerOptions { DataFolder = folder, GamePort = 0, BattlePort = 0, TutorialDone = true, Limits = limits };
            var timing = BattleTiming.Standard with { RobotPause = TimeSpan.FromMilliseconds(20) };
            await using var standIn = StandIn.Start(options, new ServerLog(logFile), timing: timing);
            // Each client calls this after its login, when its role exists; First throws if that
            // role has no usable deck.
            async Task<int> DeckOf(string roleId) => (await standIn.Cards.DecksAsync(roleId)).First(d => d.Usable).Id;

            // ToList is needed: a lazy query would build new clients with empty results each time
            // it is read below.
            var clients = Enumerable.Range(0, Battles).Select(i => new BattleBenchClient(standIn.Game.Port, standIn.Battle.Port, $"bench-battle-{i}")).ToList();
            // A client that throws makes WhenAll throw, so the round fails instead of reporting
            // partial figures.
            await Task.WhenAll(clients.Select(c => Task.Run(() => c.RunAsync(DeckOf))));
            List<double> latencies = [.. clients.SelectMany(c => c.Latencies)], pings = [.. clients.SelectMany(c => c.Pings)];
            return new Round(clients.Count(c => c.Settled), latencies.Count, Stats.Median(latencies), Stats.Percentile(latencies, 0.99),
                Stats.Median(pings), Stats.Percentile(pings, 0.99));
        }
        finally
        {
            // Leaving the try block has already disposed the server and the log. Pooled SQLite
            // connections can still hold database files open, which may stop the folder from being
            // deleted, so the pools are cleared first.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Counts are stored as double so that one Median helper serves all the figures.
    /// </summary>
    private sealed record Round(double Finished, double Commands, double Median, double P99, double PingMedian, double PingP99);
}
