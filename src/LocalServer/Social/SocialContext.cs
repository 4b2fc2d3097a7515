using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>What the friend, mail and feedback handlers share.</summary>
internal sealed record SocialContext(AccountStore Accounts, Cards.CardStore Cards, SocialStore Store, Presence Presence, SocialHub Hub, SocialLimits Limits, ServerLog Log)
{
    /// <summary>Where friendly matches are seated; without it a match can be set up but not started.</summary>
    public BattleHall? Battles { get; init; }

    /// <summary>The robot a bot friend fields in a friendly match.</summary>
    public string RobotId { get; init; } = "";

    /// <summary>How long a bot takes to answer; tests shorten it.</summary>
    public TimeSpan BotDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Seats a watcher beside a running battle and gives the address to connect to, or null when that battle
    /// cannot be streamed; without a battle hall no battle can be watched.
    /// </summary>
    public Func<string, string, Task<(string Host, int Port)?>>? WatchSeat { get; init; }

    /// <summary>Lets a watcher go from the battle it watches.</summary>
    public Action<string> StopWatching { get; init; } = _ => { };

    /// <summary>Whether the role is seated to play a battle (not to watch one).</summary>
    public Func<string, bool> IsPlaying { get; init; } = _ => false;

    /// <summary>Sends a watcher (the second id) out of the player's (the first id) battle.</summary>
    public Action<string, string> BanWatcher { get; init; } = (_, _) => { };
}
