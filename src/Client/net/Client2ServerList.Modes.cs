/*
 * Declares the commands of modules 5, 6, 7, 10 and 14, one module for each block of fields. Many
 * have empty codes and are told apart by module and message byte alone, so a wrong number there
 * sends a different request without any local error.
 */
namespace ThreeTemples.Client.Net;

// Ladder, tasks, tutorial, arena and adventure.
public sealed partial class Client2ServerList
{
    public readonly CommandDescriptor C2S_GET_LADDER_INFO = new("", 5, 1);
    public readonly CommandDescriptor C2S_GET_PVP_MODE = new("", 5, 2);
    public readonly CommandDescriptor C2S_SET_PVP_MODE = new("c", 5, 3);

    public readonly CommandDescriptor C2S_QUEST_INFO = new("", 6, 1);
    public readonly CommandDescriptor C2S_QUEST_REFRESH = new("c", 6, 2);
    public readonly CommandDescriptor C2S_SIGNIN_INFO = new("", 6, 3);
    public readonly CommandDescriptor C2S_RECEIVE_SIGNIN = new("", 6, 4);
    public readonly CommandDescriptor C2S_SIGNIN_BIND_PHONE_NUMBER = new("s", 6, 5);

    public readonly CommandDescriptor C2S_GUIDE_INFO = new("", 7, 1);
    public readonly CommandDescriptor C2S_GUIDE_UPDATE_GUIDE = new("I", 7, 2);

    /// <summary>
    /// A bool and a byte both take one byte on the wire, but this code accepts only a bool value.
    /// </summary>
    public readonly CommandDescriptor C2S_ARENA_GET_ARENAINFO = new("b", 10, 1);
    public readonly CommandDescriptor C2S_ARENA_GET_ARENA_CARD = new("b", 10, 2);
    /// <summary>
    /// Five values: two strings, then three bytes. Kinds are checked one by one, so a swap within
    /// the strings or within the bytes is not caught.
    /// </summary>
    public readonly CommandDescriptor C2S_ARENA_SELECT_CARD_NEXT = new("ssccc", 10, 3);
    public readonly CommandDescriptor C2S_ARENA_GET_CARDGROUP = new("", 10, 4);
    public readonly CommandDescriptor C2S_ARENA_ABSTAIN = new("", 10, 5);
    public readonly CommandDescriptor C2S_ARENA_BEGIN_SEARCHING = new("", 10, 6);
    public readonly CommandDescriptor C2S_ARENA_CANCEL_SEARCHING = new("", 10, 7);
    public readonly CommandDescriptor C2S_ARENA_ENTER_ARENA = new("", 10, 8);
    /// <summary>
    /// Sent by EntranceTicketPanel for both purchase buttons. It carries no price, while
    /// C2S_ARENA_ENTER_ARENA is the ticket entry.
    /// </summary>
    public readonly CommandDescriptor C2S_ARENA_ENTER_ARENA_BUY = new("", 10, 9);
    public readonly CommandDescriptor C2S_ARENA_RECEIVE_AWARD = new("", 10, 10);
    public readonly CommandDescriptor C2S_ARENA_SETTLEMENT = new("", 10, 11);

    public readonly CommandDescriptor C2S_ADVENTURE_GET_ADVENTURE_INFO = new("", 14, 1);
    public readonly CommandDescriptor C2S_ADVENTURE_SEND_ADVENTURE_INFO = new("Is", 14, 2);
    public readonly CommandDescriptor C2S_ADVENTURE_FIGHT = new("", 14, 3);
    public readonly CommandDescriptor C2S_ADVENTURE_INTENSIFY = new("I", 14, 4);
    /// <summary>
    /// Shares its single int code with C2S_ADVENTURE_INTENSIFY; message byte 5 instead of 4 makes
    /// the difference.
    /// </summary>
    public readonly CommandDescriptor C2S_ADVENTURE_INTENSIFYGROUP = new("I", 14, 5);
    public readonly CommandDescriptor C2S_ADVENTURE_GET_BOSS_MAP = new("", 14, 6);
}
