using System.Globalization;
using ThreeTemples.Benchmarks.Window;

namespace ThreeTemples.Benchmarks;

/// <summary>
/// Resident memory of the real client at the login screen and at the main screen, each with where it goes, then its
/// growth over ten logouts and logins.
/// </summary>
public static class MemoryBenchmark
{
    private const int Rounds = 10;

    /// <summary>Runs the sign-ins and prints the figures with their goals.</summary>
    public static int Run()
    {
        var root = Paths.Root();
        var display = VirtualDisplay.Ensure(out var owned);
        using (owned)
        using (var standIn = StandInRun.Start(root))
        using (var game = GameRun.Start(root, display, standIn.Content))
        {
            var xdo = new Xdo(display);
            var window = xdo.WindowOf(game.Pid, TimeSpan.FromSeconds(30));
            var signIn = new SignIn(xdo, window, game);
            signIn.WaitLoginScreen();
            Print("memory at login screen", game, null);
            signIn.FirstLogin();
            var main = Print("memory at main screen", game, 350);

            var rounds = 0;
            try
            {
                for (; rounds < Rounds; rounds++)
                {
                    signIn.Logout();
                    signIn.ReturningLogin();
                }
            }
            catch (TimeoutException e)
            {
                Console.Error.WriteLine($"stopped after {rounds} logins: {e.Message}");
            }
            var after = Print($"memory at main screen after {rounds} logouts and logins", game, null);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"memory growth over {rounds} logins: {(after - main) / main * 100:F1} % (goal 5 % over {Rounds})"));

            // The end of a robot battle is measured here once a battle can be played to its end from the main screen (goal 400 MB).
            Console.WriteLine("memory at end of robot battle: not measured (no robot battle reachable from the main screen yet)");
        }
        return 0;
    }

    private static double Print(string label, GameRun game, int? goal)
    {
        // Two usage lines later the figures are those of the screen at rest.
        Thread.Sleep(2000);
        var rss = game.Resident();
        var usage = game.Usage;
        string Field(string name) => usage.GetValueOrDefault(name, "?");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{label}: {rss["VmRSS"]:F0} MB{(goal is { } g ? $" (goal {g} MB)" : "")}; anonymous {rss["RssAnon"]:F0} MB, files {rss["RssFile"]:F0} MB; " +
            $"managed heap {Field("managed")} ({Field("committed")} committed), art rasters {Field("art")}, parsed art {Field("pictures")}, sounds {Field("sounds")}, GL cache {Field("gpu")}"));
        return rss["VmRSS"];
    }
}
