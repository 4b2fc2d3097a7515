/*
 * Connects friends, mail and feedback to the lobby by building one SocialContext that the three
 * handlers share and registering each in the handler table. Friends also hear of battle results
 * and of roles being seated to play. With no battle hall, WatchSeat is null while StopWatching and
 * BanWatcher become no-ops, so only WatchSeat needs a null check.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>Registers friends, mail and feedback beside the lobby's handlers, over the lobby's store and sessions.</summary>
internal static class SocialModule
{
    /// <returns>What the game server calls when a role's session closes.</returns>
    public static Func<string, Task> Register(HandlerTable table, LobbyContext lobby, string robotId)
    {
        var watching = lobby.Battles is { } hall ? new BattleWatching(hall, robotId) : null;
        var context = new SocialContext(lobby.Store, lobby.Cards, lobby.Social, lobby.Presence, new SocialHub(), SocialLimits.From(lobby.Tables), lobby.Log)
        {
            Battles = lobby.Battles,
            RobotId = robotId,
            BotDelay = lobby.BotDelay,
            WatchSeat = watching is null ? null : watching.SeatAsync,
            StopWatching = watching is null ? _ => { } : watching.Stop,
            BanWatcher = watching is null ? (_, _) => { } : watching.Ban,
            IsPlaying = roleId => lobby.Assignments.Find(roleId) is { Watching: false },
        };
        var friends = new FriendHandlers(context);
        friends.Register(table);
        lobby.Battles?.AddResultsHandler(friends.AfterBattle);
        // The task is discarded, so whoever raises the event does not wait for it to finish.
        lobby.Assignments.SeatedToPlay += roleId => _ = friends.InBattleAsync(roleId);
        new MailHandlers(context).Register(table);
        new FeedbackHandler(context).Register(table);
        return friends.ForgetAsync;
    }
}
