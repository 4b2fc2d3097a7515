/*
 * Names the static-text keys the social screens use and turns them into displayed text. Callers
 * pass a constant to Get, which gives an empty string both when the table is not loaded and when
 * the lookup yields null, so such a text shows as blank. WithNames builds on Get and passes each
 * name through PlayerText.Neutralise before PlayerText.Format puts it into the text.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Social;

/// <summary>Static-text keys of friends, chat, invitations, spectating, mail and feedback.</summary>
public static class SocialTexts
{
    /// <summary>
    /// These values are table keys, not text to show: assigning one straight to a label would
    /// display the digits. A changed value must match a row of the static-text table.
    /// </summary>
    public const string DeleteFriendAsk = "30012";
    public const string Applications = "30013";
    public const string Friends = "30015";
    public const string InviteSent = "30020";
    public const string InviteReceived = "30021";
    public const string InviteCancelled = "30022";
    public const string InviteRefused = "30023";
    public const string WaitingForFriend = "30024";
    public const string FriendOffline = "30026";
    public const string RemainingTime = "30066";
    public const string MailAttachments = "30213";
    public const string WatchAsk = "30190";
    public const string CancelWatchAsk = "30191";
    public const string ExitWatch = "30195";
    public const string WatchDescription = "30196";
    public const string NotWatchableAny = "30197";
    public const string BanWatchAsk = "30198";
    public const string WatchInviteTip = "30200";
    public const string FeedbackSent = "30215";
    public const string FeedbackEmoji = "30216";
    public const string FeedbackLength = "30218";
    /// <summary>
    /// WatchModePanel takes its title from this key, and the message box it opens when the wait
    /// runs out from the next one.
    /// </summary>
    public const string Watching = "20036";
    public const string WatchEnded = "20037";
    /// <summary>
    /// A pattern rather than a key: it has to be filled in first, so that 2 gives the key
    /// FriendState2, before Get can look it up.
    /// </summary>
    public const string FriendStateFormat = "FriendState{0}";

    public const string FriendsTitle = "83001";
    public const string AddFriend = "83002";
    public const string RemoveFriends = "83003";
    public const string PlayerIdHint = "83004";
    public const string LastOpponent = "83005";
    public const string Chat = "83006";
    public const string ChatHint = "83007";
    public const string Accept = "83008";
    public const string Refuse = "83009";
    public const string Challenge = "83010";
    public const string Watch = "83011";
    public const string StopWatching = "83012";
    public const string InviteToWatch = "83013";
    public const string TurnOut = "83014";
    public const string Cancel = "83015";
    public const string Ok = "83016";
    public const string MailTitle = "83017";
    public const string MailEmpty = "83018";
    public const string Claim = "83019";
    public const string Read = "83020";
    public const string DeleteMode = "83021";
    public const string Delete = "83022";
    public const string FeedbackTitle = "83023";
    public const string FeedbackHint = "83024";
    public const string Send = "83025";
    public const string Observers = "83026";
    public const string FriendlyMatchTitle = "83027";
    public const string NoFriends = "83028";
    public const string Close = "83029";
    public const string WatchingMarker = "83030";
    public const string Manage = "83031";

    /// <summary>The text of a key in the loaded language, or "" before the tables load.</summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";

    /// <summary>A static text filled with names other players chose, which can never restyle the text around them.</summary>
    public static string WithNames(string key, params string[] names) =>
        PlayerText.Format(Get(key), [.. names.Select(PlayerText.Neutralise)]);
}
