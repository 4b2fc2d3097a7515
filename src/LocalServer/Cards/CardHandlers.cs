/*
 * Connects the card module's request numbers to their handlers. Register adds each handler to the
 * table wrapped by Guard, which supplies the session's role id and turns a CardRefusal into a
 * message box. The handlers in the other parts of this class therefore hold only the successful
 * path, and use Slots and Entries to decode deck fields.
 */
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Cards;

/// <summary>
/// The card requests of module 3 on the main connection. A refusal is answered with a message box and leaves
/// the role's cards, decks and pieces as they were.
/// </summary>
internal sealed partial class CardHandlers(CardStore cards, ServerLog log, string server)
{
    private const byte GetDecks = 1;
    private const byte GetDeckCards = 2;
    private const byte SaveDeck = 3;
    private const byte ModifyDeck = 4;
    private const byte DeleteDeck = 5;
    private const byte GetCollection = 6;
    private const byte GetPacks = 8;
    private const byte BuyPacks = 9;
    private const byte OpenPack = 10;
    private const byte OpenPhysicalPack = 13;
    private const byte Craft = 14;
    private const byte Sell = 15;
    private const byte Seen = 16;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Card, GetDecks, Guard(ListDecks))
        .Add(ModuleIds.Card, GetDeckCards, Guard(ListDeckCards))
        .Add(ModuleIds.Card, SaveDeck, Guard(Save))
        .Add(ModuleIds.Card, ModifyDeck, Guard(Modify))
        .Add(ModuleIds.Card, DeleteDeck, Guard(Delete))
        .Add(ModuleIds.Card, GetCollection, Guard(ListCollection))
        .Add(ModuleIds.Card, GetPacks, Guard(CountPacks))
        .Add(ModuleIds.Card, BuyPacks, Guard(Buy))
        .Add(ModuleIds.Card, OpenPack, Guard(Open))
        .Add(ModuleIds.Card, OpenPhysicalPack, Guard(OpenPhysical))
        .Add(ModuleIds.Card, Craft, Guard(CraftCard))
        .Add(ModuleIds.Card, Sell, Guard(SellCard))
        .Add(ModuleIds.Card, Seen, Guard(MarkSeen));

    /// <summary>
    /// Only CardRefusal is caught; other exceptions pass on to whoever invoked the handler. The
    /// refusal's reason goes to the log alone, while the client gets the text key and the
    /// arguments. A handler should finish its store call before sending, or a refusal would arrive
    /// after a success frame.
    /// </summary>
    private RequestHandler Guard(Func<Session, string, Fields, Task> handler) => async (session, fields) =>
    {
        try
        {
            await handler(session, session.RoleId!, fields);
        }
        catch (CardRefusal refusal)
        {
            log.Repeated(LogKinds.CardRefused, $"{server} #{session.Id}: card request of role {session.RoleId} refused, {refusal.Message}");
            session.Send(LoginMessages.MessageBoxFrame(refusal.TextKey, ButtonLayout.OnlyOk, [.. refusal.Arguments.Select(a => (true, a))]));
        }
    };

    private static IReadOnlyList<int> Slots(Fields fields, int first) => [fields.Byte(first), fields.Byte(first + 1), fields.Byte(first + 2)];

    /// <summary>
    /// Each group holds an entity byte, a card id and a count byte, in that order. Because the
    /// count travels as one byte, it lies between 0 and 255.
    /// </summary>
    private static IReadOnlyList<DeckEntry> Entries(IReadOnlyList<Fields> groups) =>
        [.. groups.Select(g => new DeckEntry((EntityType)g.Byte(0), g.Str(1), g.Byte(2)))];
}
