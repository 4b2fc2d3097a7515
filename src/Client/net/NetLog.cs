namespace ThreeTemples.Client.Net;

/// <summary>The log the network layer writes to; the application points it at the engine's log.</summary>
public static class NetLog
{
    public enum Level
    {
        Info,
        Warning,
        Error,
    }

    /// <summary>Receives every line; may be called from any thread.</summary>
    public static Action<Level, string> Sink { get; set; } = (_, _) => { };

    public static void Info(string text) => Write(Level.Info, text);

    public static void Warning(string text) => Write(Level.Warning, text);

    public static void Error(string text) => Write(Level.Error, text);

    private static void Write(Level level, string text)
    {
        try
        {
            Sink(level, text);
        }
        catch (Exception e)
        {
            // A failing sink must never take a socket thread down with it.
            Console.Error.WriteLine($"{level}: {text} (log sink failed: {e.Message})");
        }
    }
}
