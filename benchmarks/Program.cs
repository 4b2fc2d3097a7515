namespace ThreeTemples.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine($"unknown benchmark: {string.Join(' ', args)}");
        return 2;
    }
}
