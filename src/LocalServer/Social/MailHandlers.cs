/*
 * Answers the mail requests by reading or changing the store for the session's role and sending
 * back frames from MailMessages. Register must run before the table can route any of them here.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>The requests of module 9: the list, a claim or a text mail's deletion, and the unread count.</summary>
internal sealed class MailHandlers(SocialContext context)
{
    private const byte GetMail = 1, Receive = 2, GetCount = 3;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Mail, GetMail, async (s, _) => s.Send(MailMessages.ListFrame(await context.Store.MailsAsync(s.RoleId!, context.Limits.MailLimit))))
        .Add(ModuleIds.Mail, Receive, Claim)
        .Add(ModuleIds.Mail, GetCount, async (s, _) => s.Send(MailMessages.CountFrame(await context.Store.UnreadMailCountAsync(s.RoleId!))));

    private async Task Claim(Session session, Fields fields)
    {
        var id = fields.Int(0);
        // A null claim means nothing was paid or removed for this role, so the request ends with a
        // message box and no claimed frame.
        if (await context.Store.ClaimMailAsync(session.RoleId!, id) is not { } claim)
        {
            context.Log.Repeated(LogKinds.MailRefused, $"game #{session.Id}: mail {id} is not an unclaimed mail of role {session.RoleId}");
            session.Send(LoginMessages.MessageBoxFrame(SocialTextKeys.MailAlreadyClaimed));
            return;
        }
        // Gold is the new balance rather than the amount paid, and is null when the mail paid
        // none; the balance goes out before the claim result.
        if (claim.Gold is { } gold) session.Send(RoleMessages.GoldFrame(gold));
        session.Send(MailMessages.ClaimedFrame(claim.Mail));
        context.Log.Line($"game #{session.Id}: role {session.RoleId} {(claim.Mail.Type == MailRecord.Attachment ? "claimed" : "deleted")} mail {id}");
    }
}
