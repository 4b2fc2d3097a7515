namespace ThreeTemples.Benchmarks;

public static class Program
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        "config" => ConfigBenchmark.Run(),
        _ => Unknown(args),
    };

    private static int Unknown(string[] args)
    {
        Console.Error.WriteLine($"unknown benchmark: {string.Join(' ', args)}");
        return 2;
    }
}
