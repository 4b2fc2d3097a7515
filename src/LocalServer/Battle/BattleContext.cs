using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>What the battle server's handlers share; the main sessions come from the game server.</summary>
internal sealed record BattleContext(AccountStore Store, Presence MainSessions, BattleAssignments Assignments, ServerLog Log)
{
    /// <summary>The battle session of each role; a second battle login replaces the first.</summary>
    public Presence BattleSessions { get; } = new();

    /// <summary>The battles the seated roles play.</summary>
    public BattleHall? Hall { get; init; }
}
