using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Runs one playthrough in this process ("run NAME LANG"), so that the client's static state starts fresh each time.</summary>
public static class PlaythroughRunner
{
    /// <summary>Exit code: 0 passed, 1 failed, 2 bad arguments.</summary>
    public static int Main(string[] args)
    {
        if (args is not ["run", var name, var language] || !Catalogue.All.TryGetValue(name, out var create) || language is not ("en" or "zh"))
        {
            Console.Error.WriteLine($"usage: run NAME en|zh   (NAME one of {string.Join(", ", Catalogue.All.Keys)})");
            return 2;
        }
        Log.EchoToConsole = true;
        using var standIn = StandInProcess.TryStart(TimeSpan.FromSeconds(20), out var why);
        if (standIn == null) Console.Error.WriteLine($"running without the stand-in: {why}");
        try
        {
            create().Execute(language, standIn?.Addresses);
            return 0;
        }
        catch (Exception e) when (e is PlaythroughFailure)
        {
            Console.Error.WriteLine($"playthrough {name} ({language}) failed, {e.Message}");
            return 1;
        }
    }
}
