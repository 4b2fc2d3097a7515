using System.Globalization;

namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// Tells whether the process is close to its open-file limit, so that a listener refuses a connection rather
/// than let some other part of the process fail to open a file. Where the system does not show the counts,
/// the listener's own caps are all that hold.
/// </summary>
internal sealed class DescriptorGauge
{
    private const string OpenFolder = "/proc/self/fd";
    private const string LimitsFile = "/proc/self/limits";
    private static readonly TimeSpan Recount = TimeSpan.FromMilliseconds(100);

    private readonly Lock _gate = new();
    private readonly int _reserve;
    private readonly int _limit;
    private readonly Func<int> _countOpen;
    private readonly Func<long> _millisecondsNow;
    private bool _everCounted;
    private long _countedAt;
    private int _counted;
    private int _heldSince;

    public DescriptorGauge(int reserve)
        : this(reserve, ReadSoftLimit(), CountOpen, () => Environment.TickCount64)
    {
    }

    /// <summary>A gauge over given counts and clock, for a listener that is not the process's own.</summary>
    public DescriptorGauge(int reserve, int limit, Func<int> countOpen, Func<long> millisecondsNow)
    {
        _reserve = reserve;
        _limit = limit;
        _countOpen = countOpen;
        _millisecondsNow = millisecondsNow;
    }

    /// <summary>Whether one more descriptor would eat into the reserve; when it would not, the caller holds one more.</summary>
    public bool IsNearLimit()
    {
        if (_limit <= 0)
        {
            return false;
        }
        lock (_gate)
        {
            var now = _millisecondsNow();
            if (!_everCounted || now - _countedAt >= Recount.TotalMilliseconds)
            {
                _counted = _countOpen();
                _countedAt = now;
                _everCounted = true;
                _heldSince = 0;
            }
            if (_counted + _heldSince + 1 + _reserve >= _limit)
            {
                return true;
            }
            // Between two counts each admitted connection is taken to hold one more descriptor until it is released.
            _heldSince++;
            return false;
        }
    }

    /// <summary>A connection admitted through <see cref="IsNearLimit"/> has closed.</summary>
    public void Released()
    {
        lock (_gate)
        {
            // A release of a connection counted before the last count is already in that count.
            if (_heldSince > 0)
            {
                _heldSince--;
            }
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
