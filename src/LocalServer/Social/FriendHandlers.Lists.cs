/*
 * Answers a role's requests to list friends and applications, and to apply, accept, refuse or
 * unfriend. Each change goes to the store first, and its outcome decides between a refusal to the
 * requester and frames that update the screens. Where the other role is affected too, SendTo
 * carries its own frame, built from its point of view. The handlers read session.RoleId without a
 * null check, so a role must be chosen before they run.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

// The friend list, applications, and friendships made and ended.
internal sealed partial class FriendHandlers
{
    /// <summary>Ages of applications travel in whole hours, as the age texts are counted.</summary>
    private const long SecondsPerHour = 3600;

    private async Task SendFriends(Session session, Fields fields)
    {
        var entries = new List<FriendEntry>();
        // At most 255 friends are sent, in the order the store returns them; a 256th would be left
        // out of the reply.
        foreach (var id in (await context.Store.FriendsAsync(session.RoleId!)).Take(byte.MaxValue))
        {
            entries.Add(await EntryOfAsync(session.RoleId!, id));
        }
        session.Send(FriendMessages.FriendListFrame(entries));
    }

    private async Task SendApplications(Session session, Fields fields)
    {
        var list = new List<(PlayerHead, long)>();
        foreach (var (from, age) in (await context.Store.ApplicationsAsync(session.RoleId!)).Take(byte.MaxValue))
        {
            // Whole-number division drops the started hour: an age of 3599 seconds is sent as 0
            // and 7200 as 2.
            list.Add((await HeadOfAsync(from), age / SecondsPerHour));
        }
        session.Send(FriendMessages.ApplicationsFrame(list));
    }

    private async Task SendApplyCount(Session session, Fields fields) =>
        session.Send(FriendMessages.ApplyCountFrame((await context.Store.ApplicationsAsync(session.RoleId!)).Count));

    private async Task ApplyTo(Session session, Fields fields)
    {
        var me = session.RoleId!;
        // Trimming comes before the comparison, so the role's own id typed with spaces around it
        // is still caught as an application to oneself.
        var target = fields.Str(0).Trim();
        if (target == me)
        {
            Refused(session, SocialTextKeys.CannotApplySelf, "an application to oneself");
            return;
        }
        // A bot is reported as a player who does not exist, and the account lookup is skipped for
        // it. Friendship with a bot starts from the bot's side, as a friend or a pending
        // application.
        if (FriendBots.IsBot(target) || await context.Accounts.FindRoleAsync(target) is null)
        {
            Refused(session, SocialTextKeys.NoSuchPlayer, $"an application to {Shown(target)}, who does not exist");
            return;
        }
        var outcome = await context.Store.ApplyAsync(me, target, context.Limits.FriendLimit);
        switch (outcome)
        {
            case ApplyOutcome.Stored:
                session.Send(FriendMessages.ApplyResultFrame(SocialTextKeys.ApplicationSent));
                // The target is told only after the application is stored, so a list requested in
                // response already holds it.
                SendTo(target, FriendMessages.NewApplicationFrame(await HeadOfAsync(me)));
                context.Log.Line($"game #{session.Id}: role {me} applied to befriend role {target}");
                break;
            case ApplyOutcome.AlreadyFriends:
                Refused(session, SocialTextKeys.AlreadyFriends, $"role {target} is a friend already");
                break;
            case ApplyOutcome.AlreadyApplied:
                Refused(session, SocialTextKeys.AlreadyApplied, $"an application to role {target} is pending already");
                break;
            case ApplyOutcome.TheirListFull:
                Refused(session, SocialTextKeys.TheirListFull, $"the friend list of role {target} is full");
                break;
            // Takes ListFull, the requester's own list, along with any outcome not named above.
            default:
                Refused(session, SocialTextKeys.FriendListFull, "the friend list is full");
                break;
        }
    }

    private async Task AcceptApplication(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var applicant = fields.Str(0);
        // Stored has no case here: it falls out of the switch to the frames below, as would any
        // other outcome not listed, while each listed refusal returns.
        switch (await context.Store.AcceptAsync(me, applicant, context.Limits.FriendLimit))
        {
            case ApplyOutcome.NoApplication:
                Refused(session, SocialTextKeys.NotAFriend, $"an acceptance of {Shown(applicant)}, who did not apply");
                return;
            case ApplyOutcome.ListFull:
                Refused(session, SocialTextKeys.FriendListFull, "an acceptance into a full friend list");
                return;
            case ApplyOutcome.TheirListFull:
                Refused(session, SocialTextKeys.TheirListFull, $"an acceptance of role {applicant}, whose friend list is full");
                return;
        }
        session.Send(FriendMessages.AcceptedFrame(await EntryOfAsync(me, applicant)));
        // The arguments swap because the first id is the viewer and the second the friend shown:
        // each side receives the other's entry.
        SendTo(applicant, FriendMessages.AcceptedFrame(await EntryOfAsync(applicant, me)));
        context.Log.Line($"game #{session.Id}: roles {me} and {applicant} are friends");
        if (FriendBots.Find(applicant) is { } bot)
        {
            // Not awaited, so the acceptance completes at once while the bot waits out its delay
            // before inviting the player.
            _ = BotInvitesAsync(session, bot);
        }
    }

    private async Task RefuseApplication(Session session, Fields fields)
    {
        var applicant = fields.Str(0);
        if (!await context.Store.RefuseAsync(session.RoleId!, applicant))
        {
            Refused(session, SocialTextKeys.NotAFriend, $"a refusal of {Shown(applicant)}, who did not apply");
            return;
        }
        // Only the refusing role gets a frame; nothing is sent to the applicant.
        session.Send(FriendMessages.RefusedFrame(applicant));
    }

    private async Task DeleteFriend(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var friend = fields.Str(0);
        if (!await context.Store.UnfriendAsync(me, friend))
        {
            Refused(session, SocialTextKeys.NotAFriend, $"a removal of {Shown(friend)}, who is not a friend");
            return;
        }
        session.Send(FriendMessages.DeletedFrame(friend));
        // Each side's frame names the other role, the one to drop from its list.
        SendTo(friend, FriendMessages.DeletedFrame(me));
    }
}
