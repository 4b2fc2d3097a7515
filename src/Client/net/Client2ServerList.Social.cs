/*
 * Declares the commands of modules 8, 9 and 13. Most values here are strings, and a null string is
 * allowed: it is packed as an empty one, while a null int, byte or bool makes packing throw.
 */
namespace ThreeTemples.Client.Net;

// Friends, chat, spectating, mail and feedback.
public sealed partial class Client2ServerList
{
    public readonly CommandDescriptor C2S_FRIEND_GET_FRIEND = new("", 8, 1);
    public readonly CommandDescriptor C2S_FRIEND_GET_APPLY_FRIEND = new("", 8, 2);
    public readonly CommandDescriptor C2S_FRIEND_APPLY_FRIEND = new("s", 8, 3);
    public readonly CommandDescriptor C2S_FRIEND_ACCEPT_ADD_FRIEND = new("s", 8, 4);
    /// <summary>
    /// Accepting and refusing take the same single string and differ only in message byte 4 or 5.
    /// </summary>
    public readonly CommandDescriptor C2S_FRIEND_REFUSE_ADD_FRIEND = new("s", 8, 5);
    public readonly CommandDescriptor C2S_FRIEND_DEL_FRIEND = new("s", 8, 6);
    public readonly CommandDescriptor C2S_FRIEND_UPDATE_PLAYER_STATE = new("I", 8, 7);
    /// <summary>
    /// Two strings in a row, so their order is up to the caller; packing cannot detect a swap.
    /// </summary>
    public readonly CommandDescriptor C2S_FRIEND_FRIEND_CHAT = new("ss", 8, 8);
    public readonly CommandDescriptor C2S_FRIEND_INVITE_FIGHT = new("s", 8, 9);
    public readonly CommandDescriptor C2S_FRIEND_INVITE_FIGHT_CONFIRM = new("b", 8, 10);
    public readonly CommandDescriptor C2S_FRIEND_CANCEL_INVITE_FIGHT = new("", 8, 11);
    public readonly CommandDescriptor C2S_FRIEND_FIGHT_READY = new("I", 8, 12);
    public readonly CommandDescriptor C2S_FRIEND_CANCEL_FIGHT_READY = new("", 8, 13);
    public readonly CommandDescriptor C2S_FRIEND_CANCEL_FRIEND_FIGHT = new("", 8, 14);
    public readonly CommandDescriptor C2S_FRIEND_GET_LAST_MATCH_TAEGET = new("", 8, 15);
    public readonly CommandDescriptor C2S_FRIEND_GET_APPLY_FRIEND_COUNT = new("", 8, 16);
    public readonly CommandDescriptor C2S_FRIEND_CHECK_INVITE_FIGHT_ONLINE = new("", 8, 17);
    /// <summary>
    /// The string comes first, then the bool; the reverse order throws.
    /// </summary>
    public readonly CommandDescriptor C2S_FRIEND_WATCH_FIGHT = new("sb", 8, 18);
    public readonly CommandDescriptor C2S_FRIEND_CANCEL_WATCH_FIGHT = new("", 8, 19);
    public readonly CommandDescriptor C2S_FRIEND_INVITE_WATCH_FIGHT = new("s", 8, 20);
    public readonly CommandDescriptor C2S_FRIEND_BAN_WATCH_FIGHT = new("s", 8, 21);

    public readonly CommandDescriptor C2S_MAIL_GET_MAIL = new("", 9, 1);
    public readonly CommandDescriptor C2S_MAIL_GET_RECEIVE_MAIL = new("I", 9, 2);
    public readonly CommandDescriptor C2S_MAIL_GET_MAIL_COUNT = new("", 9, 3);

    /// <summary>
    /// The encoded text may take at most 65535 bytes, which is 21845 characters of three bytes
    /// each; longer text makes writeUTF throw before anything is sent.
    /// </summary>
    public readonly CommandDescriptor C2S_FEEDBACK_SEND = new("s", 13, 1);
}
