namespace ThreeTemples.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "frame" when args.Contains("--here"):
                return FrameBenchmark.Measure();
            case "frame":
                return FrameBenchmark.Run();
            case "startup":
                return StartupBenchmark.Run();
            default:
                Console.Error.WriteLine($"unknown benchmark: {string.Join(' ', args)}");
                return 2;
        }
    }
}
