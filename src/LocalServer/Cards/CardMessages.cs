using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Cards;

/// <summary>Module 3 messages from the server, laid out as the client's card service reads them.</summary>
internal static class CardMessages
{
    public const byte DeckList = 1;
    public const byte DeckCards = 2;
    public const byte DeckCreated = 3;
    public const byte DeckChanged = 4;
    public const byte DeckDeleted = 5;
    public const byte Collection = 6;
    public const byte PackCount = 8;
    public const byte Reward = 9;
    public const byte PackOpened = 10;
    public const byte PhysicalPackCount = 11;
    public const byte PhysicalPackBought = 12;
    public const byte PhysicalPackOpened = 13;
    public const byte CardCrafted = 14;
    public const byte CardSold = 15;
    public const byte CardSeen = 16;

    /// <summary>Byte n, then per deck: int id, byte head, name, three slot bytes, byte usable.</summary>
    public static byte[] DeckListFrame(IReadOnlyList<DeckRecord> decks)
    {
        var writer = new PayloadWriter(ModuleIds.Card, DeckList).Byte(checked((byte)decks.Count));
        foreach (var deck in decks)
        {
            Header(writer, deck);
        }
        return writer.ToFrame();
    }

    /// <summary>Int deck id, byte n, then per entry: card id, byte count, byte entity type.</summary>
    public static byte[] DeckCardsFrame(int deckId, IReadOnlyList<DeckEntry> entries)
    {
        var writer = new PayloadWriter(ModuleIds.Card, DeckCards).Int(deckId).Byte(checked((byte)entries.Count));
        foreach (var entry in entries)
        {
            writer.Utf(entry.CardId).Byte(checked((byte)entry.Count)).Byte((byte)entry.Entity);
        }
        return writer.ToFrame();
    }

    /// <summary>The new deck's header, as in the deck list.</summary>
    public static byte[] DeckCreatedFrame(DeckRecord deck) => Header(new PayloadWriter(ModuleIds.Card, DeckCreated), deck).ToFrame();

    /// <summary>The changed deck's header; its cards follow only when the client asks for them.</summary>
    public static byte[] DeckChangedFrame(DeckRecord deck) => Header(new PayloadWriter(ModuleIds.Card, DeckChanged), deck).ToFrame();

    public static byte[] DeckDeletedFrame(int deckId) => new PayloadWriter(ModuleIds.Card, DeckDeleted).Int(deckId).ToFrame();

    /// <summary>Int n, then per owned entry: byte entity type, card id, int count, byte new mark.</summary>
    public static byte[] CollectionFrame(IReadOnlyList<OwnedCard> cards)
    {
        var writer = new PayloadWriter(ModuleIds.Card, Collection).Int(cards.Count);
        foreach (var card in cards)
        {
            writer.Byte((byte)card.Entity).Utf(card.CardId).Int(card.Count).Bool(card.IsNew);
        }
        return writer.ToFrame();
    }

    public static byte[] PackCountFrame(int packs) => new PayloadWriter(ModuleIds.Card, PackCount).Int(packs).ToFrame();

    public static byte[] PhysicalPackCountFrame(int packs) => new PayloadWriter(ModuleIds.Card, PhysicalPackCount).Int(packs).ToFrame();

    /// <summary>Byte physical packs now held.</summary>
    public static byte[] PhysicalPackBoughtFrame(int packs) =>
        new PayloadWriter(ModuleIds.Card, PhysicalPackBought).Byte(checked((byte)packs)).ToFrame();

    /// <summary>One reward for the award chain (int type, name, int count, int gold it turns into), then int packs.</summary>
    public static byte[] RewardFrame(RewardType type, string name, int count, int packs) =>
        new PayloadWriter(ModuleIds.Card, Reward).Int((int)type).Utf(name).Int(count).Int(0).Int(packs).ToFrame();

    /// <summary>Int packs left, byte n, then per drawn card: card id, int copies.</summary>
    public static byte[] PackOpenedFrame(int packs, IReadOnlyList<(string CardId, int Copies)> cards, EntityType entity = EntityType.Virtual)
    {
        var writer = new PayloadWriter(ModuleIds.Card, entity == EntityType.Physical ? PhysicalPackOpened : PackOpened).Int(packs).Byte(checked((byte)cards.Count));
        foreach (var (cardId, copies) in cards)
        {
            writer.Utf(cardId).Int(copies);
        }
        return writer.ToFrame();
    }

    /// <summary>Card id, byte owned count after crafting.</summary>
    public static byte[] CardCraftedFrame(string cardId, int owned) =>
        new PayloadWriter(ModuleIds.Card, CardCrafted).Utf(cardId).Byte(checked((byte)owned)).ToFrame();

    /// <summary>Card id, byte owned count left after disenchanting.</summary>
    public static byte[] CardSoldFrame(string cardId, int owned) =>
        new PayloadWriter(ModuleIds.Card, CardSold).Utf(cardId).Byte(checked((byte)owned)).ToFrame();

    public static byte[] CardSeenFrame(string cardId) => new PayloadWriter(ModuleIds.Card, CardSeen).Utf(cardId).ToFrame();

    private static PayloadWriter Header(PayloadWriter writer, DeckRecord deck)
    {
        writer.Int(deck.Id).Byte(deck.Head).Utf(deck.Name);
        foreach (var slot in deck.Slots)
        {
            writer.Byte(slot);
        }
        return writer.Bool(deck.Usable);
    }
}
