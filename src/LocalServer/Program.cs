namespace ThreeTemples.LocalServer;

/// <summary>Runs the stand-in content, game and battle servers on loopback until stopped.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("stand-in servers: not yet built");
        return 0;
    }
}
