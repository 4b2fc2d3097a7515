/*
 * Checks how a deck's three element slots fill when a card is added and empty again when one is
 * removed. The adding tests put a made-up card 10099 with chosen runes into the fixture tables and
 * compare AddCardGroupElement with CheckCardGroupElement. The removing test sets slots and deck
 * directly on the model, then calls UnloadCard.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class ElementSlotTests
{
    /// <summary>
    /// Runes already in a slot are used up one for one: slots 2,0,0 with runes 1,1,2 need just the
    /// two 1s, giving 2,1,1. When space runs out, as with 1,2,0 and runes 3,4, the free slot is
    /// still filled but the card does not fit. A rune of 0 or one that is not a number asks for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("0,0,0", "1,1", "1,1,0", true)]
    [InlineData("1,0,0", "1,1", "1,1,0", true)]
    [InlineData("0,0,0", "1,2", "1,2,0", true)]
    [InlineData("3,0,0", "1,2", "3,1,2", true)]
    [InlineData("2,0,0", "1,1,2", "2,1,1", true)]
    [InlineData("1,2,0", "3,4", "1,2,3", false)]
    [InlineData("1,2,3", "4", "1,2,3", false)]
    [InlineData("1,2,3", "0", "1,2,3", true)]
    [InlineData("0,0,0", "0", "0,0,0", true)]
    [InlineData("0,0,0", "2,1", "2,1,0", true)]
    [InlineData("0,0,0", "2,x", "2,0,0", true)]
    public void ACardPlacesOnlyTheRunesTheSlotsLack(string before, string runes, string after, bool fits)
    {
        using var tables = new CardTables().Tables(WithCard(runes));
        var slots = Slots(before);
        Assert.Equal(Slots(after), EquipCardPanelData.AddCardGroupElement(slots, VirtualCard, "10099"));
        // AddCardGroupElement returns its result and leaves the list it was given unchanged; the
        // ref variant below replaces the caller's list, even when the card does not fit.
        Assert.Equal(Slots(before), slots);
        Assert.Equal(fits, EquipCardPanelData.CheckCardGroupElement(ref slots, VirtualCard, "10099"));
        Assert.Equal(Slots(after), slots);
    }

    [Fact]
    public void AnUnknownCardNeverFitsAndLeavesTheSlots()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var slots = Slots("0,0,0");
        var before = slots;
        Assert.False(EquipCardPanelData.CheckCardGroupElement(ref slots, VirtualCard, "19999"));
        Assert.Same(before, slots);
    }

    /// <summary>
    /// In the third row a second 10007 stays in the deck and still needs both 1s, so nothing is
    /// freed.
    /// </summary>
    [Theory]
    [InlineData("1,1,0", "10007:1 10001:1", "10007", "1,0,0")]
    [InlineData("1,1,1", "10001:1", "10001", "1,1,0")]
    [InlineData("1,1,0", "10007:2", "10007", "1,1,0")]
    [InlineData("1,2,0", "10004:1 10002:1", "10004", "1,0,0")]
    public void RemovingACopyFreesOnlyWhatTheRestNoLongerNeeds(string slots, string deck, string removed, string after)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var model = EquipCardPanelData.GetInst();
        model.SetCardGroupInfo(new CardGroupInfo());
        // Slots and entries are set after SetCardGroupInfo, which would otherwise replace them.
        model.m_cardGroupElementList = Slots(slots);
        model.m_currEquipCardInfoList = deck.Split(' ').Select(e => e.Split(':')).Select(p => new CardInfo(p[0], int.Parse(p[1]))).ToList();
        model.UnloadCard(VirtualCard, removed, true);
        Assert.Equal(Slots(after), model.m_cardGroupElementList);
        Assert.Equal(after.Contains('0'), model.IsHaveCardGroupElementKong());
    }

    private static List<int> Slots(string text) => text.Split(',').Select(int.Parse).ToList();

    private static (string, string)[] WithCard(string runes)
    {
        var tables = CardFixture.Tables();
        var troop = Array.FindIndex(tables, t => t.Item1 == "TroopCard_Common");
        // The runes are the seventh column. Tuples in an array are changed in place, so the row
        // lands in the table that is returned.
        tables[troop].Item2 += $"10099\t1\t1\t1\t1\t1\t{runes}\t\t\t\t2\t0\n";
        return tables;
    }
}
