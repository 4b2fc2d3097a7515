/*
 * Checks how EquipCardPanelData holds a deck under edit: validity against owned copies, adding and
 * removing, merging lists, the saved name and the element slots. The model is a singleton, so Load
 * drops the typed item and sets a new deck before a test reads it. Owned cards go into CardData
 * before Load, because entries get their validity when the deck is set. Rows turns the resulting
 * entries into short text for comparison.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>
/// xUnit runs the classes of one collection one after another, which the singletons and config
/// tables used here depend on.
/// </summary>
[Collection(ConfigCollection.Name)]
public sealed class DeckEditingTests
{
    /// <summary>
    /// Two copies with one owned split into a valid and an invalid entry, "1+ 1-", but three copies
    /// with one owned stay together as one invalid entry, "3-", and count 0 valid.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "1+ 1-", 1)]
    [InlineData(0, 1, "1-", 0)]
    [InlineData(2, 2, "2+", 2)]
    [InlineData(1, 3, "3-", 0)]
    [InlineData(3, 1, "1+", 1)]
    public void CopiesAreValidAsFarAsOwnedCopiesGo(int owned, int inDeck, string rows, int valid)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        if (owned > 0)
        {
            CardData.GetInst().AddCard(VirtualCard, "10001", owned, false);
        }
        var model = Load(new CardInfo("10001", inDeck));
        Assert.Equal(rows, Rows(model.m_currEquipCardInfoList));
        Assert.Equal(valid, model.GetValidEquipCardCount());
        Assert.Equal(inDeck, model.GetEquipCardCount());
        Assert.Equal(model.m_currEquipCardInfoList.Count(c => !c.isValid), model.m_currInvalidCardList.Count);
    }

    [Fact]
    public void AddingAndRemovingCopiesWorkOnTheFirstMatchingEntry()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        CardData.GetInst().AddCard(VirtualCard, "10001", 1, false);
        var model = Load(new CardInfo("10001", 2));
        // The deck starts as "1+ 1-"; the added copy joins the first 10001 entry and stays valid,
        // although just one copy is owned.
        model.AddEquipCard(VirtualCard, "10001");
        Assert.Equal("2+ 1-", Rows(model.m_currEquipCardInfoList));
        model.AddEquipCard(VirtualCard, "10006");
        Assert.Equal(new[] { 1, 3, 0 }, model.m_cardGroupElementList);
        // Entries are counted, not distinct ids: 10001 valid, 10001 invalid and 10006 make 3.
        Assert.Equal(3, model.GetEquipCardTypeCount());

        // 10002 is not in the deck, so removing it must change nothing.
        model.UnloadCard(VirtualCard, "10002", true);
        Assert.Equal(3, model.GetEquipCardTypeCount());
        model.UnloadCard(VirtualCard, "10006", true);
        Assert.Equal(2, model.GetEquipCardTypeCount());
        Assert.Equal(new[] { 1, 0, 0 }, model.m_cardGroupElementList);
        // The last argument picks the entry by validity, so false takes the invalid copy and
        // leaves "2+".
        model.UnloadCard(VirtualCard, "10001", false);
        Assert.Equal("2+", Rows(model.m_currEquipCardInfoList));
        Assert.Empty(model.m_currInvalidCardList);
    }

    [Fact]
    public void CopyKeepsTheLastCountAndMergeAddsThemUp()
    {
        var list = new List<CardInfo> { new("A", 1), new("B", 1, EntityCard), new("A", 2) };
        Assert.Equal(new[] { 2, 1 }, EquipCardPanelData.CopyCardInfoList(list).Select(c => c.cardCount));
        Assert.Equal(new[] { 3, 1 }, EquipCardPanelData.MergeCardInfoList(list).Select(c => c.cardCount));
    }

    /// <summary>
    /// Null becomes an empty typed name below, so the first two rows differ by slots alone: 3 in
    /// the second slot gives Water, 0 gives Mixed.
    /// </summary>
    [Theory]
    [InlineData("", "1,3,0", "Water Deck")]
    [InlineData(null, "1,0,2", "Mixed Deck")]
    [InlineData("Mine", "1,3,0", "Mine")]
    public void TheSavedNameIsTheTypedOneOrTheSecondSlotsElement(string? typed, string slots, string name)
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var model = Load();
        model.m_cardGroupItem = new CardGroupItem { CardGroupName = typed ?? "" };
        model.SetElement(slots.Split(',').Select(int.Parse).ToList());
        Assert.Equal(name, model.GetCardGroupName());
        Assert.Equal(name, model.m_cardGroupName);
    }

    /// <summary>
    /// A list of two leaves the third slot at 1, and null leaves the slots as they were.
    /// </summary>
    [Fact]
    public void SetElementFillsTheGivenSlotsOnly()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        var model = Load();
        model.SetElement(new List<int> { 1, 1, 1 });
        model.SetElement(new List<int> { 2, 3 });
        model.SetElement(null);
        Assert.Equal(new[] { 2, 3, 1 }, model.m_cardGroupElementList);
    }

    /// <summary>
    /// Clearing m_cardGroupItem keeps a name typed in an earlier test out of this one.
    /// </summary>
    internal static EquipCardPanelData Load(params CardInfo[] cards)
    {
        var model = EquipCardPanelData.GetInst();
        model.m_cardGroupItem = null;
        model.SetCardGroupInfo(new CardGroupInfo { equipCardList = cards.ToList() });
        return model;
    }

    private static string Rows(IEnumerable<CardInfo> entries) =>
        string.Join(' ', entries.Select(c => c.cardCount + (c.isValid ? "+" : "-")));
}
