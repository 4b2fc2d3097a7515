using System.Globalization;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// Tells whether the process is close to its open-file limit, so that a listener refuses a connection rather
/// than let some other part of the process fail to open a file. Where the system does not show the counts,
/// the listener's own caps are all that hold.
/// </summary>
internal sealed class DescriptorGauge(int reserve)
{
    private const string OpenFolder = "/proc/self/fd";
    private const string LimitsFile = "/proc/self/limits";
    private static readonly TimeSpan Recount = TimeSpan.FromMilliseconds(100);

    private readonly Lock _gate = new();
    private readonly int _limit = ReadSoftLimit();
    private long _countedAt = long.MinValue;
    private int _counted;
    private int _openedSince;

    /// <summary>Whether one more descriptor would eat into the reserve.</summary>
    public bool IsNearLimit()
    {
        if (_limit <= 0)
        {
            return false;
        }
        lock (_gate)
        {
            var now = Environment.TickCount64;
            if (now - _countedAt >= Recount.TotalMilliseconds)
            {
                _counted = CountOpen();
                _countedAt = now;
                _openedSince = 0;
            }
            // Between two counts each admitted connection is taken to hold one more descriptor.
            _openedSince++;
            return _counted + _openedSince + reserve >= _limit;
        }
    }

    private static int CountOpen()
    {
        try
        {
            return Directory.EnumerateFileSystemEntries(OpenFolder).Count();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>The soft limit on open files, or 0 when the system does not show it.</summary>
    private static int ReadSoftLimit()
    {
        try
        {
            if (!File.Exists(LimitsFile))
            {
                return 0;
            }
            var line = File.ReadLines(LimitsFile).FirstOrDefault(l => l.StartsWith("Max open files", StringComparison.Ordinal));
            var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return int.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
