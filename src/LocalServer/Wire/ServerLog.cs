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

    public void Line(string text)
    {
        lock (_gate)
        {
            writer.WriteLine(text);
        }
        Written?.Invoke(text);
    }
}
