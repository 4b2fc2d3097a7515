/*
 * Reads and changes the cards a role owns, and trades copies for card pieces. The public methods
 * run their work through Db.RunAsync; the private helpers use Db directly and are meant to be
 * called from inside such a command. Craft, sell and grant share one order: check the request,
 * write the new count with SetOwned, then call RefreshUsable. A failed check throws CardRefusal
 * before anything is written.
 */
using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardStore
{
    public Task<IReadOnlyList<OwnedCard>> CollectionAsync(string roleId) => Db.RunAsync(() => Collection(roleId));

    /// <summary>Crafts copies for card pieces; gives the new owned count and the pieces left.</summary>
    public Task<(int Owned, int Pieces)> CraftAsync(string roleId, string cardId, int count) => Db.RunAsync(() =>
    {
        var card = catalogue.Find(cardId) ?? throw new CardRefusal(CardTextKeys.UnknownCard, "craft of an unknown card");
        if (card.IsBase || count < 1)
        {
            throw new CardRefusal(CardTextKeys.CannotCraft, $"craft of {count} basic or no copies of {cardId}");
        }
        var owned = Owned(roleId, EntityType.Virtual, cardId);
        // Only virtual copies count towards the limit. With a limit of 3 and 2 owned, crafting 1
        // is allowed and crafting 2 is refused.
        if (owned + count > card.Limit)
        {
            throw new CardRefusal(CardTextKeys.CraftLimit, $"craft of {cardId} beyond its limit {card.Limit}");
        }
        var pieces = Pieces(roleId);
        // The product is widened to long so that a large price times the count cannot wrap and
        // look affordable. Once the check below has passed, the cost is no more than the pieces
        // held, so the remainder fits an int again.
        var cost = (long)card.BuyPrice * count;
        if (pieces < cost)
        {
            throw new CardRefusal(CardTextKeys.NotEnoughPieces, $"craft of {cardId} costs {cost}, {pieces} held");
        }
        // Passing false gives a first crafted copy no new mark, but does not clear a mark that is
        // already stored.
        SetOwned(roleId, EntityType.Virtual, cardId, owned + count, isNew: false);
        Db.WriteCurrency(roleId, Currency.CardPiece, (int)(pieces - cost));
        RefreshUsable(roleId);
        return (owned + count, (int)(pieces - cost));
    });

    /// <summary>Disenchants copies for card pieces; gives the owned count left and the pieces held.</summary>
    public Task<(int Owned, int Pieces)> SellAsync(string roleId, string cardId, int count) => Db.RunAsync(() =>
    {
        var card = catalogue.Find(cardId) ?? throw new CardRefusal(CardTextKeys.UnknownCard, "sale of an unknown card");
        if (card.IsBase || count < 1)
        {
            throw new CardRefusal(CardTextKeys.CannotSell, $"sale of {count} basic or no copies of {cardId}");
        }
        var owned = Owned(roleId, EntityType.Virtual, cardId);
        // A card the role does not own is refused here too, since Owned gives 0 and the count is
        // at least 1.
        if (owned < count)
        {
            throw new CardRefusal(CardTextKeys.NotEnoughCopies, $"sale of {count} copies of {cardId}, {owned} owned");
        }
        // Selling the last copy passes 0, which deletes the row and its new mark with it.
        SetOwned(roleId, EntityType.Virtual, cardId, owned - count, isNew: false);
        var pieces = Db.AddCurrency(roleId, Currency.CardPiece, card.SellPrice * count);
        RefreshUsable(roleId);
        return (owned - count, pieces);
    });

    /// <summary>Clears the new mark of an owned card; false when the role owns no ordinary copy of it.</summary>
    public Task<bool> MarkSeenAsync(string roleId, string cardId) => Db.RunAsync(() =>
        Db.Sql("UPDATE owned_cards SET is_new = 0 WHERE role_id = $role AND entity = $entity AND card_id = $card",
            ("$role", roleId), ("$entity", (int)EntityType.Virtual), ("$card", cardId)).ExecuteNonQuery() > 0);

    /// <summary>Gives copies as a reward, marked new, never beyond the card's limit; the new owned count.</summary>
    public Task<int> GrantCardAsync(string roleId, string cardId, int count) => Db.RunAsync(() =>
    {
        var card = catalogue.Find(cardId) ?? throw new CardRefusal(CardTextKeys.UnknownCard, "grant of an unknown card");
        var owned = Owned(roleId, EntityType.Virtual, cardId);
        // Unlike crafting, a grant does not test IsBase, so basic cards can be given up to their
        // limit. A count below 1 is refused with the same text key as going over the limit.
        if (count < 1 || owned + count > card.Limit)
        {
            throw new CardRefusal(CardTextKeys.CraftLimit, $"grant of {count} copies of {cardId} beyond its limit");
        }
        SetOwned(roleId, EntityType.Virtual, cardId, owned + count, isNew: true);
        RefreshUsable(roleId);
        return owned + count;
    });

    private IReadOnlyList<OwnedCard> Collection(string roleId)
    {
        var cards = new List<OwnedCard>();
        // Ordering by rowid lists cards in the order their rows were inserted. Changing a count
        // updates the row in place, so the card keeps its position.
        using var row = Db.Sql("SELECT entity, card_id, count, is_new FROM owned_cards WHERE role_id = $role ORDER BY rowid",
            ("$role", roleId)).ExecuteReader();
        while (row.Read())
        {
            cards.Add(new OwnedCard((EntityType)row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt64(3) != 0));
        }
        return cards;
    }

    /// <summary>
    /// The query yields a long when the row exists and null when it does not, so a missing row
    /// reads as 0 copies.
    /// </summary>
    private int Owned(string roleId, EntityType entity, string cardId) =>
        Db.Sql("SELECT count FROM owned_cards WHERE role_id = $role AND entity = $entity AND card_id = $card",
            ("$role", roleId), ("$entity", (int)entity), ("$card", cardId)).ExecuteScalar() is long count ? (int)count : 0;

    /// <summary>Sets the owned count; 0 removes the entry. A card already owned keeps its new mark unless it gains one.</summary>
    private void SetOwned(string roleId, EntityType entity, string cardId, int count, bool isNew)
    {
        // Deleting at 0 keeps rows without copies out of the collection list.
        if (count <= 0)
        {
            Db.Sql("DELETE FROM owned_cards WHERE role_id = $role AND entity = $entity AND card_id = $card",
                ("$role", roleId), ("$entity", (int)entity), ("$card", cardId)).ExecuteNonQuery();
            return;
        }
        // The count replaces the stored one, so callers pass the new total and not the difference.
        // MAX keeps the mark if either side has it: stored 1 with incoming 0 stays 1, and stored 0
        // with incoming 1 becomes 1.
        Db.Sql("""
            INSERT INTO owned_cards (role_id, entity, card_id, count, is_new) VALUES ($role, $entity, $card, $count, $new)
            ON CONFLICT (role_id, entity, card_id) DO UPDATE SET count = excluded.count, is_new = MAX(is_new, excluded.is_new)
            """,
            ("$role", roleId), ("$entity", (int)entity), ("$card", cardId), ("$count", count), ("$new", isNew ? 1 : 0)).ExecuteNonQuery();
    }

    /// <summary>
    /// A missing role raises InvalidOperationException and not CardRefusal, so it is not answered
    /// as an ordinary refusal.
    /// </summary>
    private int Pieces(string roleId) =>
        Db.ReadCurrency(roleId, Currency.CardPiece)
            ?? throw new InvalidOperationException($"no role {roleId}");
}
