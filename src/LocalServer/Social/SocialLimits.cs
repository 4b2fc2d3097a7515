using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Social;

/// <summary>The limits the client shows and the server holds it to, read from the same initial values table.</summary>
internal sealed record SocialLimits(int FriendLimit, int MailLimit, int FeedbackLower, int FeedbackUpper)
{
    /// <summary>The longest chat line, in UTF-16 units; the chat field takes no more.</summary>
    public const int ChatLength = 100;

    /// <summary>Feedback texts one role may send in a day; the operators read them, a flood would bury the rest.</summary>
    public const int FeedbackPerDay = 20;

    public static SocialLimits From(IReadOnlyDictionary<string, TsvTable> tables)
    {
        var values = tables.GetValueOrDefault("InitValues_Common");
        int Read(string key, int fallback) =>
            int.TryParse(values?.Get(key, "Value"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
        return new(Read("FRIEND_LIMIT", 50), Read("MAIL_LIMIT", 50), Read("NUMBER_OF_FEEDBACK_LOWER_LIMIT", 1), Read("NUMBER_OF_FEEDBACK_UPPER_LIMIT", 300));
    }
}
