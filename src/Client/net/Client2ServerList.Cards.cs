/*
 * Declares the commands of module 3, for decks, packs and single cards. A descriptor with empty
 * codes sends just its header, and values passed with it are not written.
 */
namespace ThreeTemples.Client.Net;

// Cards, decks and card packs.
public sealed partial class Client2ServerList
{
    public readonly CommandDescriptor C2S_CARD_GET_CARDGROUP = new("", 3, 1);
    public readonly CommandDescriptor C2S_CARD_GET_CARDGROUP_MEMBER = new("I", 3, 2);
    public readonly CommandDescriptor C2S_CARD_SAVE_NEW_CARDGROUP = new("ss[sc]", 3, 3);
    public readonly CommandDescriptor C2S_CARD_MODIFY_CARDGROUP = new("", 3, 4);
    public readonly CommandDescriptor C2S_CARD_DELETE_CARDGROUP = new("I", 3, 5);
    public readonly CommandDescriptor C2S_CARD_GET_CARD = new("", 3, 6);
    public readonly CommandDescriptor C2S_CARD_COPY_CARDGROUP = new("I", 3, 7);
    public readonly CommandDescriptor C2S_GET_CARD_PACK = new("", 3, 8);
    public readonly CommandDescriptor C2S_BUY_CARD_PACK = new("I", 3, 9);
    public readonly CommandDescriptor C2S_OPEN_CARD_PACK = new("", 3, 10);
    public readonly CommandDescriptor C2S_GET_REAL_CARD_PACK = new("", 3, 11);
    /// <summary>
    /// Takes a byte where C2S_BUY_CARD_PACK takes an int; a boxed int is not converted and makes
    /// packing throw.
    /// </summary>
    public readonly CommandDescriptor C2S_BUY_REAL_CARD_PACK = new("c", 3, 12);
    public readonly CommandDescriptor C2S_OPEN_REAL_CARD_PACK = new("", 3, 13);
    public readonly CommandDescriptor C2S_BUY_CARD = new("sc", 3, 14);
    /// <summary>
    /// Same codes as C2S_BUY_CARD, so only message byte 15 instead of 14 separates selling from
    /// buying.
    /// </summary>
    public readonly CommandDescriptor C2S_SELL_CARD = new("sc", 3, 15);
    public readonly CommandDescriptor SET_CARD_OLD = new("s", 3, 16);
}
