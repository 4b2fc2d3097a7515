/*
 * Handles two GM commands, one granting copies of a card and one granting gold, card pieces or
 * packs. For pairs each command number with a lambda that holds the given store and passes the
 * session and the two typed texts on. Each handler checks its input first, then awaits the store's
 * write, and only then sends frames, so the client is not shown a reward that failed to be stored.
 * Bad input, a refusal or an overflow returns false with no frame sent; true means the frames went
 * out.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Cards;

/// <summary>
/// GM commands that hand out rewards, answered with the reward message the client's award chain shows and
/// the new balance: "5 CARDID [COPIES]" grants cards, "7 TYPE COUNT" grants gold (2), card pieces (3) or packs (4).
/// </summary>
internal static class CardGmCommands
{
    public const int GrantCard = 5;
    public const int GrantItem = 7;

    /// <summary>The most of one item a single command hands out.</summary>
    public const int MaxItemGrant = 1_000_000;

    public static IEnumerable<KeyValuePair<int, GmCommand>> For(CardStore cards) =>
    [
        new(GrantCard, (session, cardId, copies) => GrantCardAsync(cards, session, cardId, copies)),
        new(GrantItem, (session, type, count) => GrantItemAsync(cards, session, type, count)),
    ];

    private static async Task<bool> GrantCardAsync(CardStore cards, Session session, string cardId, string copiesText)
    {
        var copies = 1;
        // Empty copies text leaves the default of 1, since TryCount runs only on non-empty text.
        // The limit test here covers the request alone; the store tests it again with the copies
        // already owned. With a limit of 3 and 2 owned, a request for 2 passes here, but the store
        // refuses it because 4 exceeds 3.
        if (session.RoleId is not { } roleId || (copiesText.Length > 0 && !GmHandler.TryCount(copiesText, out copies))
            || cards.Catalogue.Find(cardId) is not { } card || copies < 1 || copies > card.Limit)
        {
            return false;
        }
        try
        {
            await cards.GrantCardAsync(roleId, cardId, copies);
        }
        catch (CardRefusal)
        {
            return false;
        }
        session.Send(CardMessages.RewardFrame(RewardType.Card, cardId, copies, await cards.PackCountAsync(roleId)));
        return true;
    }

    private static async Task<bool> GrantItemAsync(CardStore cards, Session session, string typeText, string countText)
    {
        // NumberStyles.None accepts digits only, so a sign or a space in the type fails the parse.
        // The cast then has to match one of three reward types, which keeps cards out of this
        // command.
        if (session.RoleId is not { } roleId
            || !int.TryParse(typeText, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || (RewardType)number is not (RewardType.Gold or RewardType.CardPiece or RewardType.CardPack)
            || !GmHandler.TryCount(countText, out var count) || count is < 1 or > MaxItemGrant)
        {
            return false;
        }
        var type = (RewardType)number;
        int total;
        try
        {
            total = await cards.GrantItemAsync(roleId, type, count);
        }
        catch (OverflowException)
        {
            return false;
        }
        // A pack grant already returns the new pack count, so it is reused. For gold and pieces
        // the total is that currency's balance, and the packs must be read separately because the
        // reward frame ends with the pack count.
        var packs = type == RewardType.CardPack ? total : await cards.PackCountAsync(roleId);
        session.Send(CardMessages.RewardFrame(type, "", count, packs));
        session.Send(type switch
        {
            RewardType.Gold => RoleMessages.GoldFrame(total),
            RewardType.CardPiece => RoleMessages.CardPieceFrame(total),
            _ => CardMessages.PackCountFrame(total),
        });
        return true;
    }
}
