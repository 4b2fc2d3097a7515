namespace ThreeTemples.Benchmarks;

public static class Program
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        "config" => ConfigBenchmark.Run(),
        "audio" => AudioBenchmark.Run(),
        _ => Unknown(args),
    };

    private static int Unknown(string[] args)
    {
        if (args is ["serve"])
        {
            return ServeBenchmark.RunAsync().GetAwaiter().GetResult();
        }
        Console.Error.WriteLine($"unknown benchmark: {string.Join(' ', args)}");
        return 2;
    }
}
