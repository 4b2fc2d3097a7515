namespace ThreeTemples.Engine.Hosting;

/// <summary>Kinds of log line, in the numbering the log collector expects.</summary>
public enum LogKind
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>One line of the engine's log.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, DateTime At);

/// <summary>The engine's log: every line reaches each listener and the console.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogEntry>> Listeners = [];

    /// <summary>Whether lines are echoed to standard error (on by default).</summary>
    public static bool EchoToConsole { get; set; } = true;

    /// <summary>Adds a listener called for every later line, on the thread that logged it.</summary>
    public static void AddListener(Action<LogEntry> listener)
    {
        lock (Gate) Listeners.Add(listener);
    }

    /// <summary>Removes a listener added before; unknown listeners are ignored.</summary>
    public static void RemoveListener(Action<LogEntry> listener)
    {
        lock (Gate) Listeners.Remove(listener);
    }

    /// <summary>Logs an informational line.</summary>
    public static void Info(string message) => Write(LogKind.Log, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string message) => Write(LogKind.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string message) => Write(LogKind.Error, message);

    /// <summary>Logs an exception with its context.</summary>
    public static void Exception(Exception e, string context) => Write(LogKind.Exception, $"{context}: {e}");

    /// <summary>Logs a line of any kind; listener failures never reach the caller.</summary>
    public static void Write(LogKind kind, string message)
    {
        var entry = new LogEntry(kind, message, DateTime.UtcNow);
        Action<LogEntry>[] listeners;
        lock (Gate) listeners = [.. Listeners];
        if (EchoToConsole)
            Console.Error.WriteLine($"[{kind}] {message}");
        foreach (var listener in listeners)
        {
            try
            {
                listener(entry);
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[Error] log listener failed: {e.Message}");
            }
        }
    }
}
