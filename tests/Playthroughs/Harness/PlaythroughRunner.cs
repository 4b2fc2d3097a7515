using System.Globalization;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Runs one playthrough in this process, so that the client's static state starts fresh each time: "run NAME LANG" against a stand-in of its own, or "run NAME LANG CONTENT GAME BATTLE" against a shared one, so that two clients can meet.</summary>
public static class PlaythroughRunner
{
    /// <summary>Exit code: 0 passed, 1 failed, 2 bad arguments.</summary>
    public static int Main(string[] args)
    {
        var shared = args.Length == 6 ? Shared(args[3], args[4], args[5]) : null;
        if (args.Length is not (3 or 6) || args[0] != "run" || (args.Length == 6 && shared == null)
            || !(Catalogue.TryGet(args[1], out var create) || ClientPair.Walks.TryGetValue(args[1], out create)) || args[2] is not ("en" or "zh"))
        {
            Console.Error.WriteLine($"usage: run NAME en|zh [CONTENT-URL GAME-PORT BATTLE-PORT]   (NAME one of {string.Join(", ", Catalogue.All.Keys)})");
            return 2;
        }
        var (name, language) = (args[1], args[2]);
        Log.EchoToConsole = true;
        ClientWiring.Apply();
        var why = "";
        var walk = create();
        // On a busy machine a new process takes a while to start and read the content; the limit stretches with the load.
        using var own = shared == null ? StandInProcess.TryStart(TimeSpan.FromSeconds(20) * MachineLoad.RealTimeAllowance(), out why, walk.StandInOptions) : null;
        if (shared == null && own == null)
        {
            // Every walk talks to the servers: without them it could only fail later at a wait that names something else.
            Console.Error.WriteLine($"playthrough {name} ({language}) failed, its stand-in did not start: {why}");
            return 1;
        }
        walk.OwnStandIn = own;
        try
        {
            walk.Execute(language, shared ?? own?.Addresses);
            return 0;
        }
        catch (PlaythroughFailure e)
        {
            Console.Error.WriteLine($"playthrough {name} ({language}) failed, {e.Message}");
            return 1;
        }
    }

    private static StandInAddresses? Shared(string content, string game, string battle) =>
        Uri.TryCreate(content, UriKind.Absolute, out var uri)
        && int.TryParse(game, NumberStyles.None, CultureInfo.InvariantCulture, out var g)
        && int.TryParse(battle, NumberStyles.None, CultureInfo.InvariantCulture, out var b)
            ? new StandInAddresses(uri, g, b)
            : null;
}
