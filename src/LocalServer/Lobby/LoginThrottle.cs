namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// Slows password guessing: after five failed logins of one account name, or from one address, each further
/// attempt waits its turn, twice as long after every new failure. The wait comes before the account is looked
/// up, so a name that exists and one that does not are slowed alike.
/// </summary>
internal sealed partial class LoginThrottle(TimeProvider time)
{
    public const int FreeFailures = 5;

    /// <summary>Failures older than this are forgotten.</summary>
    public static readonly TimeSpan Memory = TimeSpan.FromMinutes(15);

    public static readonly TimeSpan FirstDelay = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MaxDelay = TimeSpan.FromSeconds(30);

    private const int MaxTracked = 10_000;

    private readonly Dictionary<string, Track> _tracks = new(StringComparer.Ordinal);

    public LoginThrottle()
        : this(TimeProvider.System)
    {
    }

    public TimeProvider Time => time;

    /// <summary>How long the attempt must wait; the turn after it is pushed back by the same spacing.</summary>
    public TimeSpan Reserve(string account, string address)
    {
        lock (_tracks)
        {
            var now = time.GetUtcNow();
            var byAccount = Turn(AccountKey(account), now);
            var byAddress = Turn(AddressKey(address), now);
            return byAccount > byAddress ? byAccount : byAddress;
        }
    }

    /// <summary>The spacing that attempts for this account or from this address are held to now, without taking a turn.</summary>
    public TimeSpan DelayFor(string account, string address)
    {
        lock (_tracks)
        {
            var now = time.GetUtcNow();
            var byAccount = Spacing(Live(AccountKey(account), now));
            var byAddress = Spacing(Live(AddressKey(address), now));
            return byAccount > byAddress ? byAccount : byAddress;
        }
    }

    public void Failed(string account, string address)
    {
        lock (_tracks)
        {
            var now = time.GetUtcNow();
            Prune(now);
            foreach (var key in new[] { AccountKey(account), AddressKey(address) })
            {
                var track = Live(key, now) ?? new Track(now);
                track.Failures++;
                track.LastFailure = now;
                _tracks[key] = track;
            }
        }
    }

    /// <summary>The right password clears its account; the address keeps its count, so one good account does not wipe out guesses at others.</summary>
    public void Succeeded(string account)
    {
        lock (_tracks)
        {
            _tracks.Remove(AccountKey(account));
        }
    }

    private static string AccountKey(string account) => "account " + account;

    private static string AddressKey(string address) => "address " + address;
}
