using System.Diagnostics;
using System.Globalization;
using ThreeTemples.Client.App;

namespace ThreeTemples.Benchmarks;

/// <summary>Time from the game's process start to its first drawn frame of the login scene, the film already seen; beside it the bare start of the same executable.</summary>
public static class StartupBenchmark
{
    private const int Runs = 5;
    private const string LoginScene = "LoginScene";

    // The logo fades in after a pause and holds before the login screen is built under it (its fade-out over the
    // built screen comes after the frame measured); nothing else waits a set time.
    private const double FixedWaitMilliseconds =
        (ApplicationEntry.LogoDelay + ApplicationEntry.LogoFade + ApplicationEntry.LogoHold) * 1000;

    /// <summary>Runs the built game several times under a display and prints the medians.</summary>
    public static int Run()
    {
        var root = FindRoot();
        var game = Path.Combine(root, "artifacts", "build", "bin", "Desktop", "release", "ThreeTemples.dll");
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"the game is not built: {game}");
            return 1;
        }
        var display = VirtualDisplay.Ensure(out var owned);
        using (owned)
        {
            var toLogin = new List<double>();
            var toFirst = new List<double>();
            var bare = new List<double>();
            for (var i = 0; i < Runs; i++)
            {
                var data = Directory.CreateTempSubdirectory("bench-startup-").FullName;
                try
                {
                    File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"Video\":\"1\"}");
                    string[] args = [game, "--content", Path.Combine(root, "content"), "--data", data, "--report-first-frame", LoginScene];
                    var (exit, lines) = ChildRun.Dotnet(display, args, TimeSpan.FromMinutes(1));
                    var report = lines.FirstOrDefault(l => l.StartsWith($"first frame {LoginScene}: ", StringComparison.Ordinal));
                    if (exit != 0 || report == null)
                    {
                        Console.Error.WriteLine($"the game did not report its first frame (exit {exit})");
                        return 1;
                    }
                    toLogin.Add(Milliseconds(report));
                    toFirst.Add(lines.FirstOrDefault(l => l.StartsWith("first frame: ", StringComparison.Ordinal)) is { } first ? Milliseconds(first) : double.NaN);
                    bare.Add(Bare(display, game));
                }
                finally
                {
                    Directory.Delete(data, recursive: true);
                }
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"startup to login backdrop: {Stats.Median(toLogin):F0} ms"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"startup to first frame (the logo): {Stats.Median(toFirst):F0} ms"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"startup beyond fixed waits: {Stats.Median(toLogin) - FixedWaitMilliseconds:F0} ms (less the logo's {FixedWaitMilliseconds:F0} ms before the screen is built; goal 500 ms)"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"startup of the bare runtime (same executable, exits at once): {Stats.Median(bare):F0} ms"));
            return 0;
        }
    }

    private static double Milliseconds(string line) =>
        double.Parse(line[(line.LastIndexOf(": ", StringComparison.Ordinal) + 2)..], CultureInfo.InvariantCulture);

    // An unknown option makes the game print its usage and exit before it opens anything.
    private static double Bare(string display, string game)
    {
        var watch = Stopwatch.StartNew();
        ChildRun.Dotnet(display, [game, "--usage"], TimeSpan.FromMinutes(1), failureExpected: true);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
