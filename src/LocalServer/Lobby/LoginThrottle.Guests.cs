namespace ThreeTemples.LocalServer.Lobby;

internal sealed partial class LoginThrottle
{
    /// <summary>After the free ones, one new guest account an address may make in this time.</summary>
    public static readonly TimeSpan GuestSpacing = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, GuestTrack> _guests = new(StringComparer.Ordinal);

    /// <summary>New guest accounts one address may make at once before each further one waits its turn.</summary>
    public int FreeGuests { get; init; } = 60;

    /// <summary>
    /// Takes the turn of a new guest account from this address: how long it must wait, or null when the queue of
    /// waiting ones from that address is longer than <see cref="MaxDelay"/> and the account is refused. A turn
    /// comes back every <see cref="GuestSpacing"/>, up to <see cref="FreeGuests"/> of them.
    /// </summary>
    public TimeSpan? ReserveGuest(string address)
    {
        lock (_tracks)
        {
            var now = time.GetUtcNow();
            if (!_guests.TryGetValue(address, out var track))
            {
                PruneGuests(now);
                track = new GuestTrack(FreeGuests, now);
                _guests[address] = track;
            }
            Refill(track, now);
            var wait = (1 - track.Turns) * GuestSpacing;
            if (wait > MaxDelay)
            {
                return null;
            }
            track.Turns--;
            return wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
        }
    }

    private void Refill(GuestTrack track, DateTimeOffset now)
    {
        track.Turns = Math.Min(FreeGuests, track.Turns + ((now - track.At) / GuestSpacing));
        track.At = now;
    }

    /// <summary>Addresses whose turns have all come back hold nothing worth keeping.</summary>
    private void PruneGuests(DateTimeOffset now)
    {
        if (_guests.Count < MaxTracked)
        {
            return;
        }
        foreach (var (address, track) in _guests.ToList())
        {
            Refill(track, now);
            if (track.Turns >= FreeGuests)
            {
                _guests.Remove(address);
            }
        }
    }

    private sealed class GuestTrack(double turns, DateTimeOffset at)
    {
        public double Turns { get; set; } = turns;

        public DateTimeOffset At { get; set; } = at;
    }
}
