using System.Globalization;
using ThreeTemples.Benchmarks.Window;

namespace ThreeTemples.Benchmarks;

/// <summary>
/// What the game costs while the player looks at the main screen and while they are elsewhere: the real client in a
/// real window, its process's processor time over 10 s on the main screen, then with another window in front, then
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
            xdo.Focus(window);
            Thread.Sleep(1000);
            Print("idle cpu", Measure(game), "main screen in front", 100);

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

    private static (double Cpu, string Frames, string Drawn) Measure(GameRun game)
    {
        var before = game.CpuSeconds();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Thread.Sleep(Span);
        var cpu = (game.CpuSeconds() - before) / watch.Elapsed.TotalSeconds * 100;
        var usage = game.Usage;
        return (cpu, usage.GetValueOrDefault("frames", "?"), usage.GetValueOrDefault("drawn", "?"));
    }

    private static void Print(string label, (double Cpu, string Frames, string Drawn) m, string what, int? goal) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{label}: {m.Cpu:F0} % ({what}; {m.Frames} frames a second, {m.Drawn} drawn{(goal is { } g ? $"; goal {g} %" : "")})"));
}
