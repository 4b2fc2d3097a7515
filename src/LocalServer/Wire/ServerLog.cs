namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// One line per event, to the error stream so that standard output keeps only the listener lines.
/// Nothing a client typed as a password or token is ever passed here.
/// </summary>
internal sealed partial class ServerLog(TextWriter writer)
{
    private readonly Lock _gate = new();

    /// <summary>Every line, for tests that check what was logged.</summary>
    public event Action<string>? Written;

    public static ServerLog ToStandardError() => new(Console.Error);

    /// <summary>The longest line written; the rest of a longer one is cut off and counted.</summary>
    public const int MaxLineLength = 1000;

    /// <summary>The most of one piece of client text that a line quotes.</summary>
    public const int MaxQuoted = 64;

    /// <summary>
    /// Client text as a line shows it: cut short, with line breaks and other control characters written as
    /// escapes, so that what a client sends can neither forge a line of its own nor fill the log.
    /// </summary>
    public static string Quote(string text) => Bounded(text, MaxQuoted);

    public void Line(string text)
    {
        // Whatever a line was built from, it stays one line of bounded length.
        text = Bounded(text, MaxLineLength);
        lock (_gate)
        {
            writer.WriteLine(text);
        }
        Written?.Invoke(text);
    }

    // The text escaped, its part past the longest kept cut off and counted.
    private static string Bounded(string text, int longest) =>
        text.Length > longest ? $"{Escape(text[..longest])}...({text.Length - longest} more)" : Escape(text);

    private static string Escape(string text)
    {
        if (!text.Any(char.IsControl))
        {
            return text;
        }
        var escaped = new System.Text.StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            escaped.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }
        return escaped.ToString();
    }
}
