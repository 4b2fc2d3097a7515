/*
 * Checks the arena draft in two parts. The first passes a hand-written offer to ArenaService and
 * compares the UI events it raises, in order, with those expected. The second calls ArenaPanel's
 * slot and deck methods directly, without a stage; they look up the runes of a card by its id, so
 * the card tables held in a field must be loaded while they run.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;
using static ThreeTemples.Client.Tests.Modes.LadderRecordTests;

namespace ThreeTemples.Client.Tests.Modes;

[Collection("client engine")]
public sealed class ArenaTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly CardTables _tables = new CardTables().Tables(CardFixture.Tables());
    private readonly Recorder _events = new(Enumerable.Range((int)UIArenaPanel.ShowUI, 18).Cast<object>().Append(UIArenaEquipCardPanel.HideUI).ToArray());
    private readonly ArenaService _service = new();

    public void Dispose()
    {
        _events.Dispose();
        _tables.Dispose();
        _engine.Dispose();
    }

    private List<UIArenaPanel> Seen => [.. _events.Seen.Select(e => (UIArenaPanel)e.Cmd)];

    private static void Slots(ByteBuffer b, params int[] slots)
    {
        foreach (var s in slots) b.writeByte(s);
    }

    /// <summary>
    /// A one-byte number of entries, then id, count and a closing zero byte for each card, in the
    /// order the service reads them.
    /// </summary>
    private static void Cards(ByteBuffer b, params (string Id, int Count)[] cards)
    {
        b.writeByte(cards.Length);
        foreach (var (id, count) in cards)
        {
            b.writeUTF(id);
            b.writeByte(count);
            b.writeByte(0);
        }
    }

    /// <summary>
    /// Both kinds of offer send elements, deck and gray marks ahead of the cards. A first offer
    /// also raises ShowUI just before the cards, while a renewed one finds the panel open already.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { UIArenaPanel.SetElement, UIArenaPanel.SetEquipCard, UIArenaPanel.MonoBlack, UIArenaPanel.ShowUI, UIArenaPanel.ShowSelectCard })]
    [InlineData(true, new[] { UIArenaPanel.SetElement, UIArenaPanel.SetEquipCard, UIArenaPanel.MonoBlack, UIArenaPanel.ShowSelectCard })]
    public void An_offer_opens_the_draft_only_when_it_is_the_first(bool renew, UIArenaPanel[] expected)
    {
        _service.ProcessMessage(null!, Message(ArenaService.GET_ARENA_CARD_RES, b =>
        {
            b.writeBoolean(renew);
            b.writeBoolean(true);
            foreach (var id in new[] { "10001", "10002", "10003", "10004", "10006", "20001" }) b.writeUTF(id);
            Slots(b, 1, 0, 0);
            Cards(b, ("10001", 2));
        }));
        Assert.Equal(expected, Seen);
        // The last event carries the six offered ids, the one at index 1 the deck drafted so far.
        Assert.Equal(6, _events.Seen[^1].Arg<List<string>>(0).Count);
        Assert.Equal(2, _events.Seen[1].Arg<List<CardInfo>>(0).Single().cardCount);
    }

    /// <summary>
    /// Runes are counted, not just matched: 10007 turns 1, 0, 0 into 1, 1, 0, so one element 1 was
    /// not enough for it. Slots that are taken stay as they are, as in 1, 2, 3, and 10003 adds
    /// nothing to 0, 4, 0 although two slots are free.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "10004", new[] { 1, 2, 0 })]
    [InlineData(new[] { 1, 0, 0 }, "10007", new[] { 1, 1, 0 })]
    [InlineData(new[] { 1, 2, 3 }, "20001", new[] { 1, 2, 3 })]
    [InlineData(new[] { 2, 0, 0 }, "10006", new[] { 2, 3, 1 })]
    [InlineData(new[] { 0, 4, 0 }, "10003", new[] { 0, 4, 0 })]
    public void A_pick_writes_the_elements_its_runes_lack_into_empty_slots(int[] slots, string cardId, int[] expected)
    {
        // Copied before the call, to show that the result is a new array and the caller's slots
        // are left alone.
        var given = slots.ToArray();
        Assert.Equal(expected, ArenaPanel.AddCardGroupElement(slots, cardId));
        Assert.Equal(given, slots);
    }

    [Fact]
    public void Taking_a_pick_back_clears_only_the_slots_no_other_drafted_card_needs()
    {
        // 10004 is no longer in the deck, so element 2 goes, but 1 stays because 10001 still needs
        // it.
        var panel = new ArenaPanel { m_elementList = [1, 2, 0], m_equipCardInfoList = [new CardInfo("10001", 1)] };
        Assert.Equal([1, 0, 0], panel.UnloadCardGroupElement("10004"));

        // Here a copy of 10004 is still drafted, so both elements stay.
        panel = new ArenaPanel { m_elementList = [1, 2, 0], m_equipCardInfoList = [new CardInfo("10004", 1)] };
        Assert.Equal([1, 2, 0], panel.UnloadCardGroupElement("10004"));

        // A known id raises its count, 1 to 2; a new one is appended with count 1 as a virtual
        // card; an empty id changes nothing.
        var list = new List<CardInfo> { new("10001", 1) };
        ArenaPanel.SetEquipCardInfoList("10001", ref list);
        ArenaPanel.SetEquipCardInfoList("10004", ref list);
        ArenaPanel.SetEquipCardInfoList("", ref list);
        Assert.Equal([("10001", 2), ("10004", 1)], list.Select(c => (c.cardId, c.cardCount)));
        Assert.Equal(CardEnum.CardEntityType.VirtualCard, list[1].cardEntityType);
    }
}
