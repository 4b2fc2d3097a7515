/*
 * Supplies the keys by which ServerLog.Repeated groups lines: the first line of a key in a
 * ten-second window is written and the rest are counted. Each text must stay distinct, because two
 * equal ones would share a window and hide each other's lines. The text itself also appears in the
 * line that sums up the count.
 */
namespace ThreeTemples.LocalServer.Wire;

/// <summary>The kinds of log line that a client can cause as often as it likes, summed up by <see cref="ServerLog.Repeated"/>.</summary>
internal static class LogKinds
{
    /// <summary>
    /// Logged by the session's read loop on a WireException, whether from framing or from
    /// processing the payload.
    /// </summary>
    public const string Malformed = "connection closed on a broken frame";
    /// <summary>
    /// Logged when Session.Send overflowed its queue of 10,000 frames.
    /// </summary>
    public const string Unread = "connection closed with replies unread";
    public const string BeforeLogin = "request before a login";
    /// <summary>
    /// Shared by the three refusals of WireServer.Admit.
    /// </summary>
    public const string Refused = "connection refused";
    public const string AcceptFailed = "accept failed";
    public const string LoginRefused = "login refused";
    public const string LoginSlowed = "login slowed";
    public const string NoticeRefused = "notice confirmation refused";
    public const string BattleRefused = "battle login refused";
    public const string GmRefused = "GM command refused";
    public const string ProfileRefused = "profile change refused";
    public const string FriendRefused = "friend request refused";
    public const string MailRefused = "mail claim refused";
    public const string RobotRefused = "robot battle refused";
    public const string OrderRefused = "order refused";
    public const string PassRefused = "battle-pass purchase refused";
    public const string TaskRefused = "task request refused";
    public const string PhoneDropped = "phone binding dropped";
    public const string FeedbackRefused = "feedback refused";
    public const string MatchRefused = "match request refused";
    public const string ArenaRefused = "arena request refused";
    public const string AdventureRefused = "adventure request refused";
    public const string CardRefused = "card request refused";
    public const string BattleCommandRefused = "battle command refused";
    public const string GuestSlowed = "guest account slowed";
}
