/*
 * Builds the module 8 frames that FriendHandlers sends to a session or to other online players.
 * Each builder starts a writer with Message, appends its fields in a fixed order and closes it
 * with ToFrame. Nothing in a frame labels its fields, so their order and width are the contract
 * with the reader. Head and Entry return the writer they were given, which lets calls chain.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Social;

/// <summary>The frames of module 8, by the message byte the client reads them under.</summary>
internal static class FriendMessages
{
    /// <summary>
    /// These numbers are separate from the request numbers in FriendHandlers: 15 is a request for
    /// the last target there but a new application here, where the last target is 17.
    /// </summary>
    public const byte FriendList = 1, Applications = 2, ApplyResult = 3, Accepted = 4, Refused = 5, Deleted = 6, State = 7, Chat = 8,
        Invite = 9, InviteAnswer = 10, InviteCancelled = 11, FightReady = 12, FriendFightCancelled = 14, NewApplication = 15,
        FightBegin = 16, LastTarget = 17, ApplyCount = 18, FriendInfo = 19, WatchInvite = 21, WatchedPlayer = 22;

    public static byte[] FriendListFrame(IReadOnlyList<FriendEntry> friends)
    {
        // The count goes out as one byte ahead of the entries, so it can express at most 255 of
        // them.
        var writer = Message(FriendList).Byte(friends.Count);
        foreach (var friend in friends)
        {
            Entry(writer, friend);
        }
        return writer.ToFrame();
    }

    public static byte[] ApplicationsFrame(IReadOnlyList<(PlayerHead Head, long Interval)> applications)
    {
        var writer = Message(Applications).Byte(applications.Count);
        foreach (var (head, interval) in applications)
        {
            Head(writer, head).Long(interval);
        }
        return writer.ToFrame();
    }

    /// <summary>
    /// FriendHandlers also answers with this when it refuses a watch, a watch invitation or a
    /// turn-out, with the text key giving the reason.
    /// </summary>
    public static byte[] ApplyResultFrame(int textKey) => Message(ApplyResult).Int(textKey).ToFrame();

    public static byte[] AcceptedFrame(FriendEntry friend) => Entry(Message(Accepted), friend).ToFrame();

    public static byte[] RefusedFrame(string id) => Message(Refused).Utf(id).ToFrame();

    public static byte[] DeletedFrame(string id) => Message(Deleted).Utf(id).ToFrame();

    public static byte[] StateFrame(string id, int state) => Message(State).Utf(id).Int(state).ToFrame();

    public static byte[] ChatFrame(PlayerHead sender, string text) => Head(Message(Chat), sender).Utf(text).ToFrame();

    public static byte[] InviteFrame(PlayerHead inviter) => Named(Invite, inviter);

    public static byte[] InviteAnswerFrame(PlayerHead who, bool accepted) => Message(InviteAnswer).Utf(who.Id).Utf(who.Name).Bool(accepted).ToFrame();

    public static byte[] InviteCancelledFrame(PlayerHead who) => Named(InviteCancelled, who);

    public static byte[] FightReadyFrame(PlayerHead peer) => Named(FightReady, peer);

    public static byte[] FriendFightCancelledFrame(PlayerHead who) => Named(FriendFightCancelled, who);

    public static byte[] NewApplicationFrame(PlayerHead applicant) => Head(Message(NewApplication), applicant).ToFrame();

    /// <summary>
    /// It has no fields, so one array is built once and shared; writing into it would change every
    /// later send.
    /// </summary>
    public static readonly byte[] FightBeginFrame = Message(FightBegin).ToFrame();

    public static byte[] LastTargetFrame(string id, string name) => Message(LastTarget).Utf(id).Utf(name).ToFrame();

    public static byte[] ApplyCountFrame(int count) => Message(ApplyCount).Int(count).ToFrame();

    /// <summary>
    /// Unlike Entry this leaves out the state, so SendBotEntryAsync follows it with a StateFrame.
    /// </summary>
    public static byte[] FriendInfoFrame(FriendEntry friend) =>
        Head(Message(FriendInfo), friend.Head).Bool(friend.AllowWatch).Utf(friend.WatchId).ToFrame();

    public static byte[] WatchInviteFrame(PlayerHead inviter) => Named(WatchInvite, inviter);

    public static byte[] WatchedPlayerFrame(string id) => Message(WatchedPlayer).Utf(id).ToFrame();

    private static byte[] Named(byte message, PlayerHead who) => Message(message).Utf(who.Id).Utf(who.Name).ToFrame();

    /// <summary>
    /// Shared by the friend list and the accepted frame, so a change here alters both. WatchId is
    /// empty when the friend watches nobody.
    /// </summary>
    private static PayloadWriter Entry(PayloadWriter writer, FriendEntry friend) =>
        Head(writer, friend.Head).Int(friend.State).Bool(friend.AllowWatch).Utf(friend.WatchId);

    private static PayloadWriter Head(PayloadWriter writer, PlayerHead head) =>
        writer.Utf(head.Id).Utf(head.Name).Int(head.Nationality).Utf(head.HeadId);

    private static PayloadWriter Message(byte message) => new(ModuleIds.Friend, message);
}
