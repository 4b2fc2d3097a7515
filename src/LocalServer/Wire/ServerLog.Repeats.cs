namespace ThreeTemples.LocalServer.Wire;

internal sealed partial class ServerLog
{
    /// <summary>How long the lines of one kind are counted instead of written, after one has been written.</summary>
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, Repeats> _repeats = new(StringComparer.Ordinal);

    /// <summary>
    /// A line of an event that any client can cause at will: the first of its kind in each window is written,
    /// the rest are counted and summed up in one line when the window has passed.
    /// </summary>
    public void Repeated(string kind, string text)
    {
        int skipped;
        lock (_repeats)
        {
            var now = Environment.TickCount64;
            if (_repeats.TryGetValue(kind, out var seen) && now - seen.Since < RepeatWindow.TotalMilliseconds)
            {
                seen.Skipped++;
                return;
            }
            skipped = seen?.Skipped ?? 0;
            _repeats[kind] = new Repeats(now);
        }
        if (skipped > 0)
        {
            Line($"{skipped} more lines of the kind '{kind}' were left out");
        }
        Line(text);
    }

    /// <summary>Writes the counts still held, when the servers stop.</summary>
    public void FlushRepeats()
    {
        List<(string Kind, int Skipped)> held;
        lock (_repeats)
        {
            held = [.. _repeats.Where(r => r.Value.Skipped > 0).Select(r => (r.Key, r.Value.Skipped))];
            _repeats.Clear();
        }
        foreach (var (kind, skipped) in held)
        {
            Line($"{skipped} more lines of the kind '{kind}' were left out");
        }
    }

    private sealed class Repeats(long since)
    {
        public long Since => since;

        public int Skipped { get; set; }
    }
}
