/*
 * Gives social replies a number to send in place of wording, one for each outcome they report.
 */
namespace ThreeTemples.LocalServer.Social;

/// <summary>Static-text keys the friend, mail and feedback replies name.</summary>
internal static class SocialTextKeys
{
    public const int ApplicationSent = 30041;
    public const int NoSuchPlayer = 30042;
    public const int AlreadyFriends = 30043;
    public const int AlreadyApplied = 30044;
    public const int NotAFriend = 30045;
    public const int CannotApplySelf = 30046;
    public const int FriendListFull = 30047;
    /// <summary>
    /// Keys are grouped by meaning, not by value: 30052 stands between 30047 and 30048, so check
    /// the whole list before taking a new number.
    /// </summary>
    public const int TheirListFull = 30052;
    public const int FriendBusy = 30048;
    public const int ChatTooLong = 30049;
    public const int NotWatchable = 30050;
    public const int MailAlreadyClaimed = 30051;
    public const int FeedbackRefused = 30218;
    public const int FeedbackDailyLimit = 30220;
    public const int DeckCannotFight = 30099;
}
