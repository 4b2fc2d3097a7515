namespace ThreeTemples.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "audio":
                return AudioBenchmark.Run();
            default:
                Console.Error.WriteLine($"unknown benchmark: {string.Join(' ', args)}");
                return 2;
        }
    }
}
