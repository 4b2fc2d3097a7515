/*
 * Feeds hand-written server replies to CardService and checks the shared stores, the unread bytes
 * and the UI events raised. Receive puts the fields behind a message byte, and Header, Changed and
 * Members write the deck layouts in the order the service reads them. Results are read from
 * singletons such as CardGroupData, CardData and CardPackageData, not from the service. Creating
 * CardTables empties the card and deck stores, so a test begins without leftovers there.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Data;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class CardServiceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the stores are cleared before recording starts; Dispose
    /// goes the other way and stops recording before they are cleared again.
    /// </summary>
    private readonly CardTables _tables = new CardTables().Tables(CardFixture.Tables());
    private readonly UiEventRecorder _recorder = new();

    public void Dispose()
    {
        _recorder.Dispose();
        _tables.Dispose();
    }

    [Fact]
    public void TheDeckListReplacesTheStoreAndCopiesAreNotUsable()
    {
        var decks = CardGroupData.GetInst();
        decks.SetCardGroupInfo(new CardGroupInfo { cardGroupId = 99 });
        // A count of zero still replaces the store, so the seeded deck 99 disappears.
        Receive(b => b.writeByte(0), CardService.GET_CARDGROUP_RES);
        Assert.Empty(decks.GetCardGroupDict());
        Receive(b =>
        {
            b.writeByte(1);
            Header(b, 5, 2, "Ember", 1, 2, 0);
            b.writeByte(1);
        }, CardService.GET_CARDGROUP_RES);
        // A copy reply ends after the header, with no usable byte, and the new deck gets isCanUse
        // 0.
        Receive(b => Header(b, 6, 1, "Copy", 3, 0, 0), CardService.COPY_CARDGROUP_RES);
        var ember = decks.GetCardGroupInfo(5)!;
        Assert.Equal(("Ember", "2", 1), (ember.cardGroupName, ember.cardGroupHeadId, ember.isCanUse));
        Assert.Equal(new[] { 1, 2, 0 }, ember.cardGroupElementList);
        Assert.Equal(0, decks.GetCardGroupInfo(6)!.isCanUse);
        // Two list replies and one copy give three events; seeding the store directly raised none.
        Assert.Equal(new ushort[] { 204, 204, 39 }, _recorder.Ids);
    }

    [Fact]
    public void DeckCardsAddUpAndLoadTheEditor()
    {
        Receive(b => Members(b, 8, ("10001", 2, 0)), CardService.GET_CARDGROUP_MEMBER_RES);
        // The second reply for deck 8 adds its card to the one already received instead of
        // replacing it.
        Receive(b => Members(b, 8, ("10002", 1, 1)), CardService.GET_CARDGROUP_MEMBER_RES);
        var deck = CardGroupData.GetInst().GetCardGroupInfo(8)!;
        Assert.Equal(new[] { "10001", "10002" }, deck.equipCardList.Select(c => c.cardId));
        // The editor holds the stored deck object itself, so a change to that object shows in both
        // places.
        Assert.Same(deck, EquipCardPanelData.GetInst().GetCardGroupInfo());
        Assert.Equal(EntityCard, EquipCardPanelData.GetInst().m_currEquipCardInfoList[1].cardEntityType);
        Assert.Equal(53, _recorder.Events[^1].Id);
    }

    [Fact]
    public void ADeckChangeKeepsAnEmptyNameAndHeadAndDropsUnknownDecksWhole()
    {
        var decks = CardGroupData.GetInst();
        decks.SetCardGroupInfo(new CardGroupInfo { cardGroupId = 4, cardGroupName = "Old", cardGroupHeadId = "3", equipCardList = { new CardInfo("10001", 2) } });
        // Head 0 and an empty name keep the old values, while the slots and the usable byte are
        // overwritten and the card list is emptied.
        Receive(b => Changed(b, 4, 0, "", 2, 2, 4, 1), CardService.MODIFY_CARDGROUP_RES);
        var deck = decks.GetCardGroupInfo(4)!;
        Assert.Equal(("Old", "3", 1), (deck.cardGroupName, deck.cardGroupHeadId, deck.isCanUse));
        Assert.Equal(new[] { 2, 2, 4 }, deck.cardGroupElementList);
        Assert.Empty(deck.equipCardList);

        // Deck 77 is unknown, yet its fields are read to the end. It is logged as an error and not
        // stored, and the recorder still holds a single event.
        var buff = Receive(b => Changed(b, 77, 5, "Ghost", 1, 1, 1, 1), CardService.MODIFY_CARDGROUP_RES);
        Assert.Equal(0, buff.available());
        Assert.Null(decks.GetCardGroupInfo(77));
        Assert.Single(_tables.Errors);
        Assert.Single(_recorder.Events);
    }

    [Fact]
    public void TheCollectionReplyRebuildsOwnedCardsAndCraftingPatchesThem()
    {
        CardData.GetInst().AddCard(VirtualCard, "10007", 1, false);
        // A count of -1 is handled like an empty collection: the card added above is gone.
        Receive(b => b.writeInt(-1), CardService.GET_CARD_RES);
        Assert.Empty(CardData.GetInst().GetCards());
        Receive(b =>
        {
            b.writeInt(2);
            // An entry is kind, id, count and new flag. Kinds 0 and 1 give separate entries for
            // the same id.
            b.writeByte(0); b.writeUTF("10001"); b.writeInt(2); b.writeByte(1);
            b.writeByte(1); b.writeUTF("10001"); b.writeInt(1); b.writeByte(0);
        }, CardService.GET_CARD_RES);
        Receive(b => { b.writeUTF("10002"); b.writeByte(1); }, CardService.BUY_CARD_RES);
        // The byte after the id is the count now owned, not the count sold: two digital copies
        // become 0 and their entry goes, while the physical 10001 stays.
        Receive(b => { b.writeUTF("10001"); b.writeByte(0); }, CardService.SELL_CARD_RES);
        // 10009 is not owned; the reply adds no card but still raises event 154.
        Receive(b => b.writeUTF("10009"), CardService.SET_CARD_OLD_RES);
        Assert.Equal(new[] { "1:10001", "0:10002" }, CardData.GetInst().GetCards().Select(c => $"{(int)c.cardEntityType}:{c.cardId}"));
        Assert.Equal(new ushort[] { 24, 24, 32, 63, 32, 63, 154 }, _recorder.Ids);
    }

    [Fact]
    public void OpenedPacksListEachCopyAndSetThePackCountAndTheOwnedCopies()
    {
        CardData.GetInst().ClearData();
        CardData.GetInst().AddCard(CardEnum.CardEntityType.VirtualCard, "10001", 1, false);
        // The fields are the packs left, the number of entries, then an id and its copies for each
        // entry.
        Receive(b => { b.writeInt(4); b.writeByte(1); b.writeUTF("10001"); b.writeInt(2); }, CardService.OPEN_CARD_PACK_RES);
        var cards = Assert.IsType<List<CardInfo>>(_recorder.Events.Single(e => e.Id == 92).Args![0]);
        // One entry with two copies becomes two list items, each carrying the count 2.
        Assert.Equal(new[] { 2, 2 }, cards.Select(c => c.cardCount));
        Assert.All(cards, c => Assert.True(c.isNewCard));
        Assert.Equal(4, CardPackageData.GetInst().GetCardPackCount(CardService.PackType));
        // Opened copies are added to the one already owned: 1 + 2 = 3.
        Assert.Equal(3, CardData.GetInst().GetCardCount(CardEnum.CardEntityType.VirtualCard, "10001"));
        Assert.Equal(new ushort[] { 84, 93, 92, 197 }, _recorder.Ids);
    }

    [Fact]
    public void PhysicalPacksAreCountedApartFromDigitalOnesAndOpenAsPhysicalCardsInTheirOrder()
    {
        CardData.GetInst().ClearData();
        Receive(b => b.writeInt(3), CardService.GET_CARD_PACK_RES);
        Receive(b => b.writeInt(2), CardService.GET_REAL_CARD_PACK_RES);
        var packs = CardPackageData.GetInst();
        Assert.Equal((3, 2), (packs.GetCardPackCount(CardService.PackType), packs.GetCardPackCount(CardService.RealPackType)));
        // The main screen's mark counts both kinds.
        Assert.Equal(5, _recorder.Events.Last(e => e.Id == 197).Args![0]);

        // This reply carries the new total, in a byte and not an int, so the physical count goes
        // from 2 to 4 and not to 6.
        Receive(b => b.writeByte(4), CardService.BUY_REAL_CARD_PACK_RES);
        Assert.Equal((3, 4), (packs.GetCardPackCount(CardService.PackType), packs.GetCardPackCount(CardService.RealPackType)));
        Assert.Equal(new object?[] { CardService.RealPackType, 4 }, _recorder.Events.Last(e => e.Id == 84).Args);

        // Emptying the recorder lets the Single calls below see just the events of the opening.
        _recorder.Events.Clear();
        Receive(b => { b.writeInt(3); b.writeByte(2); b.writeUTF("10002"); b.writeInt(1); b.writeUTF("10001"); b.writeInt(2); }, CardService.OPEN_REAL_CARD_PACK_RES);
        var cards = Assert.IsType<List<CardInfo>>(_recorder.Events.Single(e => e.Id == 92).Args![0]);
        // 10002 leads because the reply lists it first; the cards are not sorted by id.
        Assert.Equal(["10002", "10001", "10001"], cards.Select(c => c.cardId));
        Assert.All(cards, c => Assert.Equal(EntityCard, c.cardEntityType));
        Assert.Equal((3, 3), (packs.GetCardPackCount(CardService.PackType), packs.GetCardPackCount(CardService.RealPackType)));
        Assert.Equal((2, 0), (CardData.GetInst().GetCardCount(EntityCard, "10001"), CardData.GetInst().GetCardCount(VirtualCard, "10001")));
        Assert.Equal(new object?[] { CardService.RealPackType, 3 }, _recorder.Events.Single(e => e.Id == 84).Args);
        // Three digital and three physical packs now remain, which makes 6.
        Assert.Equal(6, _recorder.Events.Single(e => e.Id == 197).Args![0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void UnknownMessagesReadNothingMore(int message)
    {
        // The service takes the message byte and leaves the four bytes of the int unread.
        var buff = Receive(b => b.writeInt(123), message);
        Assert.Equal(4, buff.available());
        Assert.Empty(_recorder.Events);
    }

    [Fact]
    public void ATruncatedReplyKeepsWhatItStoredAndRaisesNothing()
    {
        CardGroupData.GetInst().SetCardGroupInfo(new CardGroupInfo { cardGroupId = 1 });
        // The read runs off the end of the frame; the dispatcher logs that and drops the message.
        var failure = Assert.Throws<IndexOutOfRangeException>(() => Receive(b => b.writeByte(2), CardService.GET_CARDGROUP_RES));
        Assert.Contains("past the end", failure.Message);
        Assert.Empty(CardGroupData.GetInst().GetCardGroupDict());
        Assert.Empty(_recorder.Events);
    }

    /// <summary>
    /// A second buffer is built from the written bytes, so reading starts at the message byte. Each
    /// call uses a new CardService, so what carries over between replies lives in the shared
    /// stores. The returned buffer lets a test count unread bytes.
    /// </summary>
    private static ByteBuffer Receive(Action<ByteBuffer> fields, int message)
    {
        var write = new ByteBuffer();
        write.writeByte(message);
        fields(write);
        var buff = new ByteBuffer(write.getBytes());
        new CardService().ProcessMessage(null!, buff);
        return buff;
    }

    /// <summary>
    /// The order and width of these writes are the wire layout: an int id, a head byte, the name,
    /// then one byte for each of three slots.
    /// </summary>
    private static void Header(ByteBuffer b, int id, int head, string name, int s0, int s1, int s2)
    {
        b.writeInt(id);
        b.writeByte(head);
        b.writeUTF(name);
        b.writeByte(s0);
        b.writeByte(s1);
        b.writeByte(s2);
    }

    private static void Changed(ByteBuffer b, int id, int head, string name, int s0, int s1, int s2, int usable)
    {
        Header(b, id, head, name, s0, s1, s2);
        b.writeByte(usable);
    }

    /// <summary>
    /// Both counts are single bytes here, unlike the ints of a collection reply, and the entity
    /// byte sets the card's kind, with 1 giving EntityCard.
    /// </summary>
    private static void Members(ByteBuffer b, int deckId, params (string Id, int Count, int Entity)[] cards)
    {
        b.writeInt(deckId);
        b.writeByte(cards.Length);
        foreach (var (id, count, entity) in cards)
        {
            b.writeUTF(id);
            b.writeByte(count);
            b.writeByte(entity);
        }
    }
}
