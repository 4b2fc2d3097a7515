/*
 * Picks one benchmark by matching the command line on both words and count, and returns that
 * benchmark's result as the exit code; only config accepts arbitrary further words, so "serve x"
 * ends as unknown.
 */
namespace ThreeTemples.Benchmarks;

public static class Program
{
    public static int Main(string[] args) => args switch
    {
        ["config", ..] => ConfigBenchmark.Run(),
        ["serve"] => ServeBenchmark.RunAsync().GetAwaiter().GetResult(),
        ["hold"] => HoldBenchmark.RunAsync().GetAwaiter().GetResult(),
        ["frame", "--here"] => FrameBenchmark.Measure(),
        ["frame"] => FrameBenchmark.Run(),
        ["startup"] => StartupBenchmark.Run(),
        ["audio"] => AudioBenchmark.Run(),
        ["idle"] => IdleBenchmark.Run(),
        ["memory"] => MemoryBenchmark.Run(),
        ["battle-frame", "--here", var path] => Battle.BattleFrameBenchmark.Measure(path == "cpu"),
        ["battle-frame"] => Battle.BattleFrameBenchmark.Run(),
        ["battle"] => Battle.BattleBenchmark.RunAsync().GetAwaiter().GetResult(),
        _ => Unknown(args),
    };

    /// <summary>
    /// An empty command line lands here too, with nothing after the colon; the caller sees exit
    /// code 2.
    /// </summary>
    private static int Unknown(string[] args)
    {
        Console.Error.WriteLine($"unknown benchmark: {string.Join(' ', args)}");
        return 2;
    }
}
