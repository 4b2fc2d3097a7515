using System.Globalization;
using ThreeTemples.Benchmarks.Window;

namespace ThreeTemples.Benchmarks;

/// <summary>
/// Resident memory of the real client at the login screen, at the main screen and at the end of a robot battle,
/// each with where it goes, then its growth over ten logouts and logins and over ten more battles. The battles are
/// played by a second client on a display of its own while the first logs out and in: one after the other, a robot
/// battle's turns alone would not leave the run its ten minutes.
/// </summary>
public static class MemoryBenchmark
{
    private const int Rounds = 10;

    /// <summary>
    /// No round starts after this much of the run, so that on a loaded machine the benchmark still ends within ten
    /// minutes: the growth is then given over the rounds that were played.
    /// </summary>
    private static readonly TimeSpan RoundsStartWithin = TimeSpan.FromMinutes(8);

    /// <summary>The account of the client that plays the battles; the first client's account is the game master.</summary>
    private const string BattleAccount = "bench-battles";

    private static readonly System.Diagnostics.Stopwatch RunTime = new();

    /// <summary>Runs the sign-ins and the battles side by side and prints the figures with their goals as they come.</summary>
    public static int Run()
    {
        RunTime.Restart();
        var root = Paths.Root();
        var display = VirtualDisplay.Ensure(out var owned);
        using (owned)
        using (var battleDisplay = VirtualDisplay.Start())
        using (var standIn = StandInRun.Start(root))
        {
            var battles = Task.Run(() => Battles(root, battleDisplay.Name, standIn.Content));
            var signIns = SignIns(root, display, standIn.Content);
            return Math.Max(signIns, battles.GetAwaiter().GetResult());
        }
    }

    // The login and main screens, then ten logouts and logins through the GM panel.
    private static int SignIns(string root, string display, Uri content)
    {
        try
        {
            // The stand-in grants game-master rights (and with them the GM panel's logout the rounds use) only at a
            // password login of an account that existed before, so a first run of the game makes the account.
            using (var first = GameRun.Start(root, display, content))
            {
                var firstXdo = new Xdo(display);
                var signUp = new SignIn(firstXdo, firstXdo.WindowOf(first.Pid, TimeSpan.FromSeconds(30)), first);
                signUp.WaitLoginScreen();
                signUp.FirstLogin();
            }
            using var game = GameRun.Start(root, display, content);
            var xdo = new Xdo(display);
            var signIn = new SignIn(xdo, xdo.WindowOf(game.Pid, TimeSpan.FromSeconds(30)), game);
            signIn.WaitLoginScreen();
            Print("memory at login screen", game, null);
            signIn.FirstLogin();
            var main = Print("memory at main screen", game, 350);
            Repeat("logouts and logins", game, main, () =>
            {
                signIn.Logout();
                signIn.ReturningLogin();
            }, done => Print($"memory at main screen after {done} logouts and logins", game, null));
            return 0;
        }
        catch (TimeoutException e)
        {
            Console.WriteLine($"memory at login and main screens: not measured ({e.Message})");
            return 1;
        }
    }

    // A robot battle played for some turns, measured at its result, then ten battles given up once the opening
    // hand is kept (each still loads and deals a whole board and leaves it through the result screen), then one more
    // played as the first was. Each after the first is begun again from the robot list the one before left, as a
    // player playing on would.
    private static int Battles(string root, string display, Uri content)
    {
        using var game = GameRun.Start(root, display, content);
        var xdo = new Xdo(display);
        RobotBattle battle;
        double end;
        try
        {
            // It starts beside the first client's first run, which a loaded machine can make slow to show its window.
            var window = xdo.WindowOf(game.Pid, TimeSpan.FromSeconds(90));
            var signIn = new SignIn(xdo, window, game);
            battle = new RobotBattle(xdo, window, game);
            signIn.WaitLoginScreen();
            signIn.FirstLogin(BattleAccount);
            signIn.ClaimDayReward();
            battle.PlayToResult();
            end = Print("memory at end of robot battle", game, 400);
            battle.BackToRobotList();
        }
        catch (TimeoutException e)
        {
            Console.WriteLine($"memory at end of robot battle: not measured ({e.Message})");
            foreach (var line in game.LastLog()) Console.WriteLine($"  game: {line}");
            return 1;
        }
        Repeat("battles given up after the opening hand", game, end, () =>
        {
            battle.GiveUpAfterOpening();
            battle.BackToRobotList();
        }, done =>
        {
            battle.PlayToResult(fromRobotList: true);
            return Print($"memory at end of robot battle after {done} more", game, null);
        });
        return 0;
    }

    // Runs the rounds and prints the growth from the first figure to the one measured after them; a round that
    // failed leaves the game in an unknown place, so nothing is measured after it.
    private static void Repeat(string what, GameRun game, double before, Action round, Func<int, double> measure)
    {
        try
        {
            var rounds = 0;
            // Resident memory after each round, at once, to tell a steady climb from a step that came once.
            var each = new List<double>();
            for (; rounds < Rounds; rounds++)
            {
                if (RunTime.Elapsed > RoundsStartWithin)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"memory growth over {what}: the run reached its time limit after {rounds} of {Rounds} ({RunTime.Elapsed.TotalMinutes:F1} min)"));
                    break;
                }
                try
                {
                    round();
                    each.Add(game.Resident()["VmRSS"]);
                }
                catch (TimeoutException e)
                {
                    Console.WriteLine($"memory growth over {what}: not measured (stopped after {rounds}: {e.Message})");
                    Console.WriteLine($"  game at: scenes {game.Usage.GetValueOrDefault("scenes", "?")}, panels {game.Usage.GetValueOrDefault("panels", "?")}");
                    foreach (var line in game.LastLog()) Console.WriteLine($"  game: {line}");
                    return;
                }
            }
            if (rounds == 0) return;
            var after = measure(rounds);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"memory growth over {rounds} {what}: {(after - before) / before * 100:F1} % (goal 5 % over {Rounds}; " +
                $"{RunTime.Elapsed.TotalMinutes:F1} min into the run; after each round {string.Join(", ", each.Select(m => m.ToString("F0", CultureInfo.InvariantCulture)))} MB)"));
        }
        catch (TimeoutException e)
        {
            Console.WriteLine($"memory growth over {what}: not measured ({e.Message})");
        }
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
            $"managed heap {Field("managed")} ({Field("committed")} committed), art rasters {Field("art")}, parsed art {Field("pictures")}, kept rasters {Field("retained")}, sounds {Field("sounds")}, glyphs {Field("glyphs")}, Skia's own cache {Field("skia")}, GL cache {Field("gpu")}"));
        return rss["VmRSS"];
    }
}
