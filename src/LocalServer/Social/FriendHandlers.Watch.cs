using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

// Watching a friend's battle, inviting friends to watch one's own, and turning a watcher out.
internal sealed partial class FriendHandlers
{
    private async Task Watch(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var (friend, invited) = (fields.Str(0), fields.Bool(1));
        if (!await IsFriendAsync(session, friend, "a watch")) return;
        var entry = await EntryOfAsync(me, friend);
        // The invited flag passes over the player's choice only for a real invitation to the battle it plays now.
        var invitation = invited && context.Battles?.Find(friend) is { } battle && context.Hub.IsInvitedToWatch(friend, me, battle.Id);
        if (!SocialStates.IsInBattle(entry.State) || !entry.AllowWatch && !invitation)
        {
            Refused(session, SocialTextKeys.NotWatchable, $"a watch of {friend}, whose battle is not watchable");
            return;
        }
        var seat = context.WatchSeat is { } open ? await open(me, friend) : null;
        if (seat is not { } address)
        {
            context.Log.Line($"game #{session.Id}: the battle of {friend} cannot be streamed to a watcher");
            session.Send(LoginMessages.MessageBoxFrame(SocialTextKeys.NotWatchable));
            return;
        }
        context.Hub.SetWatching(me, friend);
        context.Hub.SetState(me, SocialStates.WatchFight);
        var state = FriendMessages.StateFrame(me, SocialStates.WatchFight);
        session.Send(state);
        session.Send(FriendMessages.WatchedPlayerFrame(friend));
        // The watched friend's observer list learns who is watching before the watcher's stream begins.
        SendTo(friend, FriendMessages.FriendInfoFrame(await EntryOfAsync(friend, me)));
        await TellFriendsAsync(me, state);
        session.Send(MatchMessages.BattleAddressFrame(address.Host, address.Port));
    }

    private async Task StopWatching(Session session, Fields fields)
    {
        var me = session.RoleId!;
        context.Hub.SetWatching(me, null);
        context.StopWatching(me);
        if (context.Hub.StateOf(me) != SocialStates.WatchFight) return;
        // A watcher who stops is back on the main screen for itself and its friends, as the watch-mode exit leaves it.
        context.Hub.SetState(me, SocialStates.MainLayer);
        var state = FriendMessages.StateFrame(me, SocialStates.MainLayer);
        session.Send(state);
        await TellFriendsAsync(me, state);
    }

    private async Task InviteToWatch(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var friend = fields.Str(0);
        if (!await IsFriendAsync(session, friend, "a watch invitation")) return;
        if (FriendBots.Find(friend) is { WatchesPlayer: true } bot)
        {
            // The watching bot takes up the invitation at once, so the player's observer list has someone in it.
            if (context.Hub.SetBotWatching(me, bot.Id, true)) await SendBotEntryAsync(session, bot.Id);
            return;
        }
        // The invitation carries the player's state as it is now, so the friend's row offers the watch.
        if (context.Battles?.Find(me) is { } battle)
        {
            context.Hub.InviteToWatch(me, friend, battle.Id);
        }
        SendTo(friend, FriendMessages.StateFrame(me, StateOf(me)));
        SendTo(friend, FriendMessages.WatchInviteFrame(await HeadOfAsync(me)));
    }

    private async Task TurnOut(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var friend = fields.Str(0);
        if (!await IsFriendAsync(session, friend, "a turn-out")) return;
        if (FriendBots.IsBot(friend))
        {
            if (context.Hub.SetBotWatching(me, friend, false)) await SendBotEntryAsync(session, friend);
            return;
        }
        if (context.Hub.WatchedBy(friend) == me)
        {
            context.Hub.SetWatching(friend, null);
            context.BanWatcher(me, friend);
            context.Log.Line($"game #{session.Id}: role {me} turned watcher {friend} out");
        }
    }

    private async Task SendBotEntryAsync(Session session, string botId)
    {
        var entry = await EntryOfAsync(session.RoleId!, botId);
        session.Send(FriendMessages.FriendInfoFrame(entry));
        session.Send(FriendMessages.StateFrame(botId, entry.State));
    }
}
