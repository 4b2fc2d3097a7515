namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// What one listener lets a crowd of connections hold: counts, and how long a connection may sit silent or
/// stall inside a frame. An honest client keeps two connections and pings every five seconds.
/// </summary>
internal sealed record ConnectionLimits
{
    /// <summary>Open connections of one listener.</summary>
    public int MaxConnections { get; init; } = 4096;

    /// <summary>Open connections of one listener from one address; loopback benchmarks open 500 at once.</summary>
    public int MaxPerAddress { get; init; } = 512;

    /// <summary>How long a connection that has not logged in may go without sending a frame.</summary>
    public TimeSpan IdleBeforeLogin { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>How long the rest of a frame may take once its first byte has arrived.</summary>
    public TimeSpan FrameTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Descriptors kept free for the store, the content server and the runtime; new connections are refused inside it.</summary>
    public int DescriptorReserve { get; init; } = 256;

    /// <summary>New guest accounts one address may make at once; each further one waits its turn, one a second.</summary>
    public int NewGuestsAtOnce { get; init; } = 60;
}
