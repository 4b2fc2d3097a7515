using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>
/// The requests of module 8. Every action that names another player checks that the two are friends (or, for an
/// application, that the player exists) before anything is stored or relayed.
/// </summary>
internal sealed partial class FriendHandlers(SocialContext context)
{
    private const byte GetFriends = 1, GetApplications = 2, Apply = 3, Accept = 4, Refuse = 5, Delete = 6, UpdateState = 7, ChatLine = 8,
        InviteFight = 9, InviteConfirm = 10, CancelInvite = 11, FightReady = 12, CancelReady = 13, CancelFriendFight = 14, LastTarget = 15,
        ApplyCount = 16, CheckInvite = 17, WatchFight = 18, CancelWatch = 19, InviteWatch = 20, BanWatch = 21;

    private const byte ChangeAllowWatch = 5;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Friend, GetFriends, SendFriends)
        .Add(ModuleIds.Friend, GetApplications, SendApplications)
        .Add(ModuleIds.Friend, Apply, ApplyTo)
        .Add(ModuleIds.Friend, Accept, AcceptApplication)
        .Add(ModuleIds.Friend, Refuse, RefuseApplication)
        .Add(ModuleIds.Friend, Delete, DeleteFriend)
        .Add(ModuleIds.Friend, UpdateState, ReportState)
        .Add(ModuleIds.Friend, ChatLine, Chat)
        .Add(ModuleIds.Friend, InviteFight, Invite)
        .Add(ModuleIds.Friend, InviteConfirm, Confirm)
        .Add(ModuleIds.Friend, CancelInvite, CancelInvitation)
        .Add(ModuleIds.Friend, FightReady, Ready)
        .Add(ModuleIds.Friend, CancelReady, Unready)
        .Add(ModuleIds.Friend, CancelFriendFight, LeaveMatch)
        .Add(ModuleIds.Friend, LastTarget, SendLastTarget)
        .Add(ModuleIds.Friend, ApplyCount, SendApplyCount)
        .Add(ModuleIds.Friend, CheckInvite, CheckRematch)
        .Add(ModuleIds.Friend, WatchFight, Watch)
        .Add(ModuleIds.Friend, CancelWatch, StopWatching)
        .Add(ModuleIds.Friend, InviteWatch, InviteToWatch)
        .Add(ModuleIds.Friend, BanWatch, TurnOut)
        .Add(ModuleIds.Role, ChangeAllowWatch, SetAllowWatch);

    /// <summary>Tells the role's live friends it went offline and calls off what it was setting up with them.</summary>
    public async Task ForgetAsync(string roleId)
    {
        var (invitee, inviter, peer) = context.Hub.Forget(roleId);
        var me = await HeadOfAsync(roleId);
        if (invitee is not null) SendTo(invitee, FriendMessages.InviteCancelledFrame(me));
        if (inviter is not null) SendTo(inviter, FriendMessages.InviteAnswerFrame(me, false));
        if (peer is not null) SendTo(peer, FriendMessages.FriendFightCancelledFrame(me));
        await TellFriendsAsync(roleId, FriendMessages.StateFrame(roleId, SocialStates.OffLine));
    }

    /// <summary>A role seated in a battle is in battle for itself and its friends, so they may watch or be invited to.</summary>
    public async Task InBattleAsync(string roleId)
    {
        try
        {
            var state = context.Hub.StateOf(roleId) == SocialStates.FriendFight ? SocialStates.FriendFight : SocialStates.Pvp;
            context.Hub.SetState(roleId, state);
            var frame = FriendMessages.StateFrame(roleId, state);
            // The role's own client is told too: from its battle it offers its idle friends an invitation to watch.
            SendTo(roleId, frame);
            await TellFriendsAsync(roleId, frame);
        }
        catch (ObjectDisposedException)
        {
            // The store closes with the stand-in; a battle seated as it stops tells no one.
        }
    }

    private async Task<PlayerHead> HeadOfAsync(string id)
    {
        if (FriendBots.Find(id) is { } bot) return new PlayerHead(bot.Id, bot.Name, 1, bot.HeadId);
        var role = await context.Accounts.FindRoleAsync(id);
        return role is null ? new PlayerHead(id, "", 0, "") : new PlayerHead(role.RoleId, role.Nickname, role.Nationality, role.HeadId);
    }

    /// <summary>A friend as <paramref name="viewer"/> sees it: bots by their script, players by what they reported.</summary>
    private async Task<FriendEntry> EntryOfAsync(string viewer, string id)
    {
        var head = await HeadOfAsync(id);
        if (FriendBots.Find(id) is { } bot)
        {
            var watching = context.Hub.IsBotWatching(viewer, id);
            return new FriendEntry(head, watching ? SocialStates.WatchFight : bot.State, bot.AllowWatch, watching ? viewer : "");
        }
        return new FriendEntry(head, StateOf(id), context.Hub.AllowsWatching(id), context.Hub.WatchedBy(id));
    }

    private int StateOf(string roleId)
    {
        if (context.Presence.Find(roleId) is null) return SocialStates.OffLine;
        if (context.Battles?.Find(roleId) is not null) return context.Hub.StateOf(roleId) is SocialStates.FriendFight ? SocialStates.FriendFight : SocialStates.Pvp;
        return context.Hub.StateOf(roleId) ?? SocialStates.OnLine;
    }

    private void SendTo(string roleId, byte[] frame) => context.Presence.Find(roleId)?.Send(frame);

    private async Task TellFriendsAsync(string roleId, byte[] frame)
    {
        foreach (var friend in await context.Store.FriendsAsync(roleId))
        {
            SendTo(friend, frame);
        }
    }

    private async Task<bool> IsFriendAsync(Session session, string friendId, string action)
    {
        if (await context.Store.AreFriendsAsync(session.RoleId!, friendId)) return true;
        Refused(session, SocialTextKeys.NotAFriend, $"{action} for {Shown(friendId)}, who is not a friend");
        return false;
    }

    private void Refused(Session session, int textKey, string reason)
    {
        context.Log.Repeated(LogKinds.FriendRefused, $"game #{session.Id}: friend request refused, {reason}");
        session.Send(FriendMessages.ApplyResultFrame(textKey));
    }

    // Ids come from the client; a long or odd one is cut before it reaches the log.
    private static string Shown(string id) => id.Length <= 24 && id.All(char.IsAsciiLetterOrDigit) ? id : "an unknown id";
}
