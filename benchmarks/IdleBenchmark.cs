using System.Globalization;
using System.Numerics;
using ThreeTemples.Benchmarks.Window;

namespace ThreeTemples.Benchmarks;

/// <summary>
/// What the game costs while the player looks at the main screen and while they are elsewhere: the real client in a
/// real window, its process's processor time over 10 s on the main screen, over the result and reward screens of a won
/// robot battle (5 s each, or as long as they show), on the main screen again, then with another window in front, then
/// with its window hidden (unmapped, as minimising does).
/// </summary>
public static class IdleBenchmark
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    /// <summary>Runs the three phases and prints them with their frame rates and goals.</summary>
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
            signIn.FirstLogin();
            signIn.ClaimDayReward();
            // The game master's rights, which end the battle below, come with the account's second login: out through
            // the settings menu and in again.
            for (var attempt = 0; attempt < 4 && !game.HasScene("LoginScene"); attempt++)
            {
                Thread.Sleep(2000);
                xdo.Click(window, new Vector2(1826, 82));
                Thread.Sleep(1500);
                xdo.Click(window, new Vector2(960, 424));
                game.WaitForScene("LoginScene", TimeSpan.FromSeconds(10));
            }
            signIn.WaitLoginScreen();
            signIn.ReturningLogin();
            xdo.Focus(window);
            Thread.Sleep(1000);

            Print("idle cpu", Measure(game), "main screen in front", 100);

            // A won battle's end: its result screen, then the rewards that follow it, each for as long as it shows.
            var battle = new RobotBattle(xdo, window, game);
            battle.PlayToWin();
            Thread.Sleep(1000);
            Print("result screen cpu", Measure(game, Shown, "BattleResultPanel"), "a won robot battle's result", 150);
            if (game.WaitForPanel("GetAwardUtilPanel", TimeSpan.FromSeconds(30)))
            {
                Thread.Sleep(1000);
                Print("reward screen cpu", Measure(game, Shown, "GetAwardUtilPanel"), "the rewards after it", 150);
            }
            else Console.WriteLine("reward screen cpu: not measured (no rewards shown after the result)");
            battle.BackToMain();
            xdo.Focus(window);
            Thread.Sleep(1000);
            Print("idle cpu after a battle", Measure(game), "main screen in front", 100);

            using (var other = Cover.Open(display))
            {
                xdo.Focus(xdo.WindowNamed(Cover.Title, TimeSpan.FromSeconds(10)));
                Thread.Sleep(1000);
                Print("unfocused cpu", Measure(game), "another window in front, ours still showing", null);
            }
            xdo.Run("windowunmap", window);
            Thread.Sleep(1000);
            Print("hidden cpu", Measure(game), "window hidden", 10);
            xdo.Run("windowmap", window);
        }
        return 0;
    }

    private static readonly TimeSpan Shown = TimeSpan.FromSeconds(5);

    private static (double Cpu, string Frames, string Drawn) Measure(GameRun game) => Measure(game, Span, null);

    // Over the span, or until the panel named leaves, when it leaves first.
    private static (double Cpu, string Frames, string Drawn) Measure(GameRun game, TimeSpan span, string? panel)
    {
        var before = game.CpuSeconds();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed < span && (panel == null || game.Panels().Contains(panel))) Thread.Sleep(100);
        var cpu = (game.CpuSeconds() - before) / watch.Elapsed.TotalSeconds * 100;
        var usage = game.Usage;
        return (cpu, usage.GetValueOrDefault("frames", "?"), usage.GetValueOrDefault("drawn", "?"));
    }

    private static void Print(string label, (double Cpu, string Frames, string Drawn) m, string what, int? goal) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{label}: {m.Cpu:F0} % ({what}; {m.Frames} frames a second, {m.Drawn} drawn{(goal is { } g ? $"; goal {g} %" : "")})"));
}
