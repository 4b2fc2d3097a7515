/*
 * Works out how long a login attempt must wait from the failures kept per key in _tracks. Turn
 * books the next slot using the delay Spacing derives, while Live drops a forgotten record on
 * lookup and Prune bounds the table. None of them locks, so callers must already hold the lock on
 * _tracks.
 */
namespace ThreeTemples.LocalServer.Lobby;

internal sealed partial class LoginThrottle
{
    private TimeSpan Turn(string key, DateTimeOffset now)
    {
        var track = Live(key, now);
        var spacing = Spacing(track);
        if (track is null || spacing == TimeSpan.Zero)
        {
            return TimeSpan.Zero;
        }
        var start = track.NextTurn > now ? track.NextTurn : now;
        // At 2 s spacing, two simultaneous attempts wait 2 s and 4 s, as each booking moves
        // NextTurn on.
        track.NextTurn = start + spacing;
        return start - now + spacing;
    }

    private static TimeSpan Spacing(Track? track)
    {
        if (track is null || track.Failures < FreeFailures)
        {
            return TimeSpan.Zero;
        }
        // Five failures give 1 s, six 2 s, ten 32 s cut to 30; capping at 16 keeps the shift from
        // overflowing.
        var doublings = Math.Min(track.Failures - FreeFailures, 16);
        var delay = FirstDelay * (1 << doublings);
        return delay < MaxDelay ? delay : MaxDelay;
    }

    private Track? Live(string key, DateTimeOffset now)
    {
        if (!_tracks.TryGetValue(key, out var track))
        {
            return null;
        }
        if (now - track.LastFailure < Memory)
        {
            return track;
        }
        _tracks.Remove(key);
        return null;
    }

    /// <summary>Keeps the table bounded however many names and addresses fail: forgotten ones first, then the oldest.</summary>
    private void Prune(DateTimeOffset now)
    {
        if (_tracks.Count < MaxTracked)
        {
            return;
        }
        foreach (var stale in _tracks.Where(t => now - t.Value.LastFailure >= Memory).Select(t => t.Key).ToList())
        {
            _tracks.Remove(stale);
        }
        if (_tracks.Count >= MaxTracked)
        {
            // Dropping a tenth at once saves sorting again on the next failure.
            foreach (var oldest in _tracks.OrderBy(t => t.Value.LastFailure).Take(MaxTracked / 10).Select(t => t.Key).ToList())
            {
                _tracks.Remove(oldest);
            }
        }
    }

    private sealed class Track(DateTimeOffset first)
    {
        public int Failures { get; set; }

        public DateTimeOffset LastFailure { get; set; } = first;

        public DateTimeOffset NextTurn { get; set; } = first;
    }
}
