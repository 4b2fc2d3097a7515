using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer;

/// <summary>Runs the stand-in content, game and battle servers on loopback until stopped.</summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        ServerOptions options;
        try
        {
            options = ServerOptions.Parse(args);
        }
        catch (ArgumentException bad)
        {
            Console.Error.WriteLine(bad.Message);
            return 2;
        }
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };
        using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(
            System.Runtime.InteropServices.PosixSignal.SIGTERM, context =>
            {
                context.Cancel = true;
                stop.Cancel();
            });
        await using var standIn = StandIn.Start(options, ServerLog.ToStandardError());
        foreach (var listener in standIn.Listeners)
        {
            Console.WriteLine(listener.Describe());
        }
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
    }
}
