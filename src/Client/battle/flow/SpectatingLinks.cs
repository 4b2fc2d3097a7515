using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Where a battle reaches the spectating panels and the friend store, which sit above it; the composition root points these at them.</summary>
public static class SpectatingLinks
{
    private const string Owner = "the spectating panels";

    /// <summary>Refreshes the list of friends watching the player's own battle.</summary>
    public static Action ObserversChanged { get; set; } = Unfilled.Action(nameof(ObserversChanged), Owner);

    /// <summary>Shows the watch-mode panel to a spectator back from a watched battle.</summary>
    public static Action ShowWatchMode { get; set; } = Unfilled.Action(nameof(ShowWatchMode), Owner);

    /// <summary>Marks the watched friend's battle as no longer watchable.</summary>
    public static Action<string> MarkNotWatchable { get; set; } = Unfilled.Action<string>(nameof(MarkNotWatchable), Owner);
}
