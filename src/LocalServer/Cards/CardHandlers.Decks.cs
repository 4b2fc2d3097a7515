/*
 * Answers the deck requests: list the decks, list one deck's cards, save, modify and delete. Each
 * method reads its arguments from the request by position, awaits the card store and sends a frame
 * built from the result. A CardRefusal thrown by the store skips the log line and the reply, and
 * is answered by the Guard wrapper these methods are registered with.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Cards;

internal sealed partial class CardHandlers
{
    private async Task ListDecks(Session session, string roleId, Fields fields) =>
        session.Send(CardMessages.DeckListFrame(await cards.DecksAsync(roleId)));

    private async Task ListDeckCards(Session session, string roleId, Fields fields)
    {
        var deckId = fields.Int(0);
        session.Send(CardMessages.DeckCardsFrame(deckId, await cards.DeckEntriesAsync(roleId, deckId)));
    }

    /// <summary>Head byte, name, three slots, then the entries.</summary>
    private async Task Save(Session session, string roleId, Fields fields)
    {
        // Slots takes fields 2 to 4, so the entry groups begin at field 5. A deck that is not yet
        // usable is still saved; only the log line differs.
        var deck = await cards.SaveDeckAsync(roleId, fields.Byte(0), fields.Str(1), Slots(fields, 2), Entries(fields.Groups(5)));
        log.Line($"{server} #{session.Id}: role {roleId} saved deck {deck.Id}{(deck.Usable ? "" : ", not playable yet")}");
        session.Send(CardMessages.DeckCreatedFrame(deck));
    }

    /// <summary>Deck id, head byte, name, three slots, the stored keys with their new counts, then the new keys.</summary>
    private async Task Modify(Session session, string roleId, Fields fields)
    {
        // The leading deck id moves everything one place along from Save: slots are fields 3 to 5,
        // and groups 6 and 7 follow. Both groups become one list, stored keys before new ones.
        var changes = Entries(fields.Groups(6)).Concat(Entries(fields.Groups(7))).ToList();
        var deck = await cards.ModifyDeckAsync(roleId, fields.Int(0), fields.Byte(1), fields.Str(2), Slots(fields, 3), changes);
        log.Line($"{server} #{session.Id}: role {roleId} changed deck {deck.Id}{(deck.Usable ? "" : ", not playable yet")}");
        session.Send(CardMessages.DeckChangedFrame(deck));
    }

    private async Task Delete(Session session, string roleId, Fields fields)
    {
        var deckId = fields.Int(0);
        await cards.DeleteDeckAsync(roleId, deckId);
        session.Send(CardMessages.DeckDeletedFrame(deckId));
    }
}
