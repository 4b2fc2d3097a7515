using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

// A friendly match: the invitation, its answer, the deck choice on both sides, and the battle once both are ready.
internal sealed partial class FriendHandlers
{
    private async Task Invite(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var friend = fields.Str(0);
        if (!await IsFriendAsync(session, friend, "an invitation")) return;
        var entry = await EntryOfAsync(me, friend);
        if (!SocialStates.IsIdle(entry.State) || !context.Hub.Invite(me, friend))
        {
            Refused(session, SocialTextKeys.FriendBusy, $"an invitation to {friend}, who is busy");
            return;
        }
        if (FriendBots.Find(friend) is { } bot)
        {
            _ = BotAcceptsAsync(session, bot);
            return;
        }
        SendTo(friend, FriendMessages.InviteFrame(await HeadOfAsync(me)));
    }

    private async Task BotAcceptsAsync(Session session, FriendBot bot)
    {
        try
        {
            await Task.Delay(context.BotDelay, session.Aborted);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (context.Hub.Answer(bot.Id, accepted: true) is null) return;
        session.Send(FriendMessages.InviteAnswerFrame(await HeadOfAsync(bot.Id), true));
    }

    /// <summary>
    /// A bot that has just become the player's friend challenges the player to a friendly match, once, when the player
    /// is idle and holds no invitation; the player's answer and deck choice then go the way of any invitation.
    /// </summary>
    private async Task BotInvitesAsync(Session session, FriendBot bot)
    {
        try
        {
            await Task.Delay(context.BotDelay * 2, session.Aborted);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        var me = session.RoleId!;
        if (context.Hub.StateOf(me) is { } state && !SocialStates.IsIdle(state) || !context.Hub.Invite(bot.Id, me)) return;
        session.Send(FriendMessages.InviteFrame(await HeadOfAsync(bot.Id)));
        context.Log.Line($"game #{session.Id}: bot {bot.Id} invites role {me} to a friendly match");
    }

    private async Task Confirm(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var accepted = fields.Bool(0);
        if (context.Hub.Answer(me, accepted) is not { } inviter)
        {
            context.Log.Repeated(LogKinds.FriendRefused, $"game #{session.Id}: an answer to no invitation");
            return;
        }
        var myHead = await HeadOfAsync(me);
        SendTo(inviter, FriendMessages.InviteAnswerFrame(myHead, accepted));
        // The invitee's own deck choice opens on the same message its inviter gets.
        if (accepted) session.Send(FriendMessages.InviteAnswerFrame(await HeadOfAsync(inviter), true));
    }

    private async Task CancelInvitation(Session session, Fields fields)
    {
        if (context.Hub.CancelInvitation(session.RoleId!) is { } invitee)
        {
            SendTo(invitee, FriendMessages.InviteCancelledFrame(await HeadOfAsync(session.RoleId!)));
        }
    }

    private async Task Ready(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var deck = fields.Int(0);
        if (context.Hub.MatchOf(me) is not { } pending)
        {
            context.Log.Repeated(LogKinds.FriendRefused, $"game #{session.Id}: ready for no friendly match");
            return;
        }
        if (context.Battles is null || !(await context.Cards.DecksAsync(me)).Any(d => d.Id == deck && d.Usable))
        {
            context.Log.Repeated(LogKinds.FriendRefused, $"game #{session.Id}: friendly match refused, deck {deck} is not a playable deck of role {me}");
            session.Send(LoginMessages.MessageBoxFrame(SocialTextKeys.DeckCannotFight));
            return;
        }
        var peer = pending.PeerOf(me);
        session.Send(FriendMessages.FightReadyFrame(await HeadOfAsync(peer)));
        if (context.Hub.Ready(me, deck) is not { } match) return;
        await StartAsync(match);
    }

    private Task Unready(Session session, Fields fields)
    {
        context.Hub.Ready(session.RoleId!, null);
        return Task.CompletedTask;
    }

    private async Task LeaveMatch(Session session, Fields fields)
    {
        if (context.Hub.LeaveMatch(session.RoleId!) is { } peer)
        {
            SendTo(peer, FriendMessages.FriendFightCancelledFrame(await HeadOfAsync(session.RoleId!)));
        }
    }

    /// <summary>
    /// A friendly battle's end leaves both friends at their deck choice, whose match button readies them for another
    /// match: the pair is set up again here, inside the settlement, before either client can press it.
    /// </summary>
    public BattleRewards AfterBattle(BattleResult result, Accounts.AccountStore store, string roleId)
    {
        if (result.Kind == BattleKind.Friendly && context.Hub.LastOpponentOf(roleId) is { Length: > 0 } peer) context.Hub.Rematch(roleId, peer);
        return BattleRewards.None;
    }

    /// <summary>Back from a friendly battle's result: a friend who went away meanwhile ends the match that was set up again.</summary>
    private async Task CheckRematch(Session session, Fields fields)
    {
        var me = session.RoleId!;
        if (context.Hub.MatchOf(me) is not { } match) return;
        var peer = match.PeerOf(me);
        if (FriendBots.IsBot(peer) || context.Presence.IsLive(peer)) return;
        context.Hub.LeaveMatch(me);
        session.Send(FriendMessages.FriendFightCancelledFrame(await HeadOfAsync(peer)));
    }

    private async Task SendLastTarget(Session session, Fields fields)
    {
        var last = context.Hub.LastOpponentOf(session.RoleId!);
        session.Send(FriendMessages.LastTargetFrame(last, last.Length == 0 ? "" : (await HeadOfAsync(last)).Name));
    }

    private async Task StartAsync(FriendlyMatch match)
    {
        // A bot friend is either side: the one the player invited, or the one that invited the player.
        var bot = FriendBots.IsBot(match.Second) ? match.Second : FriendBots.IsBot(match.First) ? match.First : null;
        var players = bot is null ? new[] { match.First, match.Second } : [match.PeerOf(bot)];
        foreach (var id in players)
        {
            SendTo(id, FriendMessages.FightBeginFrame);
            context.Hub.SetState(id, SocialStates.FriendFight);
        }
        try
        {
            var seating = bot is null
                ? await context.Battles!.SeatFriendly(match.First, match.FirstDeck!.Value, match.Second, match.SecondDeck!.Value)
                : await context.Battles!.SeatFriendlyAgainstRobot(players[0], (players[0] == match.First ? match.FirstDeck : match.SecondDeck)!.Value, context.RobotId);
            foreach (var id in players)
            {
                SendTo(id, MatchMessages.BattleAddressFrame(seating.Host, seating.Port));
                await TellFriendsAsync(id, FriendMessages.StateFrame(id, SocialStates.FriendFight));
            }
            context.Log.Line($"game: friendly match of {string.Join(" and ", players)}{(bot is null ? "" : $" against bot {bot}")} seated");
        }
        catch (BattleRefusal refusal)
        {
            context.Log.Line($"game: friendly match refused, {refusal.Message}");
            foreach (var id in players) SendTo(id, LoginMessages.MessageBoxFrame(RefusalText(refusal, id)));
        }
    }

    // Each side is told why its match did not begin: itself in a battle already, its friend in one, or its deck.
    private static int RefusalText(BattleRefusal refusal, string roleId) => refusal.SeatedRole switch
    {
        null => SocialTextKeys.DeckCannotFight,
        var seated when seated == roleId => BattleTextKeys.InBattleAlready,
        _ => BattleTextKeys.OpponentInBattle,
    };
}
