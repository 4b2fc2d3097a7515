using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Desktop;

/// <summary>The desktop game's entry point.</summary>
public static class Program
{
    /// <summary>Parses the options, opens the window, starts the engine and the client, and runs until the game quits.</summary>
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: ThreeTemples [--size WxH] [--cpu] [--data DIR] [--content DIR] [--report-first-frame SCENE] [--report-usage]");
            return 2;
        }
        NativeHeap.Configure();
        // The vector reader gets ready while the window and its GL context are made, which takes a while anyway.
        _ = ArtCache.WarmUp();
        using var host = DesktopHost.Create(options);
        if (host == null) return 1;
        host.LogStart();
        Game.Start(host);
        ClientEntry.Boot();
        host.Run();
        return 0;
    }
}
