using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>What the game server's handlers share.</summary>
internal sealed record LobbyContext(
    AccountStore Store,
    CardStore Cards,
    Presence Presence,
    BattleAssignments Assignments,
    IReadOnlySet<string> GmAccounts,
    Func<int> BattlePort,
    ServerLog Log)
{
    public const string Host = "127.0.0.1";

    /// <summary>The shared content tables the server checks choices against.</summary>
    public IReadOnlyDictionary<string, Content.TsvTable> Tables { get; init; } = new Dictionary<string, Content.TsvTable>();

    /// <summary>Spaces out the logins of account names and addresses that keep giving wrong passwords.</summary>
    public LoginThrottle Throttle { get; init; } = new();
}
