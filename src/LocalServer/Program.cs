using System.Runtime.InteropServices;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer;

/// <summary>Runs the stand-in content, game and battle servers on loopback until stopped.</summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        ContentOptions options;
        ContentSet content;
        try
        {
            options = ContentOptions.FromArgs(args);
            content = ContentSet.Load(options.ContentFolder);
        }
        catch (Exception e) when (e is ContentException or ArgumentException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        if (options.DataFolder != null)
        {
            Directory.CreateDirectory(options.DataFolder);
            await File.WriteAllBytesAsync(Path.Combine(options.DataFolder, "cfg.vrell"), content.PackedConfig);
        }

        // Listeners, one line each, in this order: content, game, battle.
        GameServerEntry[] gameServers = [new("1", "127.0.0.1", options.GamePort, "Dawn Temple")];
        await using var contentServer = await ContentServer.StartAsync(content, options.Port, gameServers);
        Console.WriteLine($"content {contentServer.BaseUrl}");

        var stop = new TaskCompletionSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;
        return 0;

        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            stop.TrySetResult();
        }
    }
}
