using System.Runtime.InteropServices;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer;

/// <summary>Runs the stand-in content, game and battle servers on loopback until stopped.</summary>
public static class Program
{
    private const string ServerName = "Dawn Temple · 黎明神殿";

    public static async Task<int> Main(string[] args)
    {
        ServerOptions options;
        ContentSet content;
        try
        {
            options = ServerOptions.Parse(args);
            content = ContentSet.Load(ContentSet.FindFolder(options.ContentFolder));
        }
        catch (Exception e) when (e is ContentException or ArgumentException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        Directory.CreateDirectory(options.DataFolder);
        await File.WriteAllBytesAsync(Path.Combine(options.DataFolder, "cfg.vrell"), content.PackedConfig);

        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // Listeners, one line each, in this order: content, game, battle. The server list is one file for every
        // language, so the server's name carries both.
        GameServerEntry[] gameServers = [new("1", "127.0.0.1", options.GamePort, ServerName)];
        ContentServer contentServer;
        StandIn standIn;
        try
        {
            contentServer = await ContentServer.StartAsync(content, options.ContentPort, gameServers);
        }
        catch (IOException busy)
        {
            // A port taken by another program: say so in one line rather than a stack of frames.
            Console.Error.WriteLine(busy.Message);
            return 1;
        }
        await using var contentLifetime = contentServer;
        Console.WriteLine($"content {contentServer.BaseUrl}");
        try
        {
            standIn = StandIn.Start(options, ServerLog.ToStandardError(), content: content);
        }
        catch (IOException busy)
        {
            Console.Error.WriteLine(busy.Message);
            return 1;
        }
        await using var standInLifetime = standIn;
        // A game port of 0 is chosen on start, so the server list is written again with the real one.
        contentServer.SetGameServers([gameServers[0] with { Port = standIn.Game.Port }]);
        foreach (var listener in standIn.Listeners) Console.WriteLine(listener.Describe());
        Console.Out.Flush();
        try
        {
            await Task.Delay(Timeout.Infinite, stop.Token);
        }
        catch (OperationCanceledException)
        {
            Console.Error.WriteLine("stand-in stopping");
        }
        return 0;

        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            stop.Cancel();
        }
    }
}
