/*
 * Checks a feedback message's length, lets the store save it or turn it down, and answers with a
 * message box on refusal or an empty frame on success.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>Module 13: a player's feedback is stored for the operators. Its text never reaches the log.</summary>
internal sealed class FeedbackHandler(SocialContext context)
{
    private const byte Send = 1;

    public void Register(HandlerTable table) => table.Add(ModuleIds.Feedback, Send, Store);

    private async Task Store(Session session, Fields fields)
    {
        var text = fields.Str(0);
        var limits = context.Limits;
        // Both bounds are themselves accepted, and length counts UTF-16 units, so an emoji outside
        // the basic plane counts as two.
        if (text.Length < limits.FeedbackLower || text.Length > limits.FeedbackUpper)
        {
            context.Log.Repeated(LogKinds.FeedbackRefused, $"game #{session.Id}: feedback of {text.Length} units refused, outside {limits.FeedbackLower} to {limits.FeedbackUpper}");
            session.Send(Lobby.LoginMessages.MessageBoxFrame(SocialTextKeys.FeedbackRefused));
            return;
        }
        // The daily cap goes in with the text, so one store call both decides and saves; a text of
        // the wrong length has returned before this.
        if (!await context.Store.StoreFeedbackAsync(session.RoleId!, text, SocialLimits.FeedbackPerDay))
        {
            context.Log.Repeated(LogKinds.FeedbackRefused, $"game #{session.Id}: feedback refused, role {session.RoleId} sent {SocialLimits.FeedbackPerDay} today");
            session.Send(Lobby.LoginMessages.MessageBoxFrame(SocialTextKeys.FeedbackDailyLimit));
            return;
        }
        context.Log.Line($"game #{session.Id}: feedback of {text.Length} units stored for role {session.RoleId}");
        session.Send(new PayloadWriter(ModuleIds.Feedback, Send).ToFrame());
    }
}
