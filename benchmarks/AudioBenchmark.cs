/*
 * Loads the sound bank and renders it six times, then prints the median time of the last five runs
 * and how that compares with real time. The clock covers SoundBank.Load as well as RenderAll, so
 * reading the recipes counts too. FindRoot walks up from the binary's folder to the one holding
 * the solution file, so the benchmark must run from a build inside that tree.
 */
using System.Diagnostics;
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Benchmarks;

/// <summary>Renders the whole sound set from its recipes and prints the median time.</summary>
internal static class AudioBenchmark
{
    private const int Runs = 5;

    public static int Run()
    {
        var folder = Path.Combine(FindRoot(), "content", "sound");
        var times = new List<double>();
        int items = 0;
        double seconds = 0;
        for (int run = 0; run < Runs + 1; run++)
        {
            // Every run starts from unrendered items; the first one also warms the JIT and is not counted.
            var clock = Stopwatch.StartNew();
            var bank = SoundBank.Load(folder);
            bank.RenderAll();
            clock.Stop();
            if (run > 0)
                times.Add(clock.Elapsed.TotalMilliseconds);
            items = bank.Items.Count;
            seconds = bank.Items.Sum(i => i.Clip.Seconds);
        }
        times.Sort();
        // The five counted times are sorted, so index 5 / 2 = 2 is the middle one.
        Console.WriteLine(FormattableString.Invariant($"sound set render: {times[times.Count / 2]:0} ms"));
        // Seconds become milliseconds before the division: 120 s of audio rendered in 400 ms
        // prints 120 * 1000 / 400 = 300.
        Console.WriteLine(FormattableString.Invariant($"sound set render speed: {seconds * 1000 / times[times.Count / 2]:0} x real time ({items} items, {seconds:0} s of audio, {Environment.ProcessorCount} cores)"));
        return 0;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("no ThreeTemples.sln above the benchmark's folder");
    }
}
