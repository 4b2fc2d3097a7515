using System.Text;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

// The reported state, the watch switch and private chat.
internal sealed partial class FriendHandlers
{
    private async Task ReportState(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var state = fields.Int(0);
        if (!SocialStates.IsReportable(state))
        {
            context.Log.Repeated(LogKinds.FriendRefused, $"game #{session.Id}: state {state} is the server's to decide, not reported");
            return;
        }
        if (context.IsPlaying(me) && context.Hub.StateOf(me) is { } current && SocialStates.IsInBattle(current))
        {
            // A role seated in a battle stays in battle, whatever a screen on its way there reports (the end of a
            // search reports the main screen), so its friends may still watch and it may still invite them.
            session.Send(FriendMessages.StateFrame(me, current));
            return;
        }
        context.Hub.SetState(me, state);
        if (state != SocialStates.WatchFight) context.Hub.SetWatching(me, null);
        var frame = FriendMessages.StateFrame(me, state);
        session.Send(frame);
        await TellFriendsAsync(me, frame);
    }

    private Task SetAllowWatch(Session session, Fields fields)
    {
        context.Hub.SetAllowWatching(session.RoleId!, fields.Bool(0));
        return Task.CompletedTask;
    }

    private async Task Chat(Session session, Fields fields)
    {
        var me = session.RoleId!;
        var (friend, text) = (fields.Str(0), fields.Str(1));
        if (text.Length == 0) return;
        if (text.Length > SocialLimits.ChatLength)
        {
            Refused(session, SocialTextKeys.ChatTooLong, $"a chat line of {text.Length} units");
            return;
        }
        if (!await IsFriendAsync(session, friend, "a chat line")) return;
        var line = Clean(text);
        if (FriendBots.Find(friend) is { } bot)
        {
            if (bot.Answers) _ = AnswerAsync(session, bot, line);
            return;
        }
        SendTo(friend, FriendMessages.ChatFrame(await HeadOfAsync(me), line));
    }

    // A bot on the main screen answers after a moment, as a friend reading the line would.
    private async Task AnswerAsync(Session session, FriendBot bot, string line)
    {
        try
        {
            await Task.Delay(context.BotDelay, session.Aborted);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        session.Send(FriendMessages.ChatFrame(await HeadOfAsync(bot.Id), BotReplies.To(line)));
    }

    /// <summary>Half a surrogate pair shows as nothing or worse on the other screen; it travels as the replacement character.</summary>
    public static string Clean(string text)
    {
        var builder = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                builder.Append(c).Append(text[++i]);
            }
            else
            {
                builder.Append(char.IsSurrogate(c) || char.IsControl(c) ? '\uFFFD' : c);
            }
        }
        return builder.ToString();
    }
}
