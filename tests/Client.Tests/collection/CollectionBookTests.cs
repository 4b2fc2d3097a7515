/*
 * Opens the DeckBuilderPanel on known cards and checks how it divides them into element pages,
 * moves between them and counts deck copies. Open creates the stage and panel, fills CardData,
 * clears leftover conditions and calls ShowUI, after which the tests press buttons, switch tabs or
 * send UI events. Page numbers start at 1 and run on through Fire, Earth, Water and Air, with up
 * to eight entries to a page.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Collection;

/// <summary>The book's page numbering across the four elements, its buttons and tabs, the page kept after the craft catalogue, and the deck copies it reads.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CollectionBookTests
{
    private static readonly string[] Ids = ["10001", "10002", "10003", "10004", "10006", "10007", "20001", "20002", "30001"];

    // Every card of the fixture as an ordinary and a physical copy: twelve Fire entries (two pages), six Earth, four Water, four Air.
    private static List<CardInfo> Owned() =>
        [.. Ids.SelectMany(id => new[] { new CardInfo(id, 1), new CardInfo(id, 1, CardEnum.CardEntityType.EntityCard) })];

    /// <summary>
    /// The same cards go into CardData and ShowUI, so the store and the book agree.
    /// ConditionManager is a singleton and is cleared so that conditions from an earlier test
    /// cannot hide cards.
    /// </summary>
    private static (FaceStage, DeckBuilderPanel) Open(List<CardInfo> cards)
    {
        var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        var book = Game.Resources.Instantiate(DeckBuilderPanel.TemplatePath, stage.Canvas)!.GetComponent<DeckBuilderPanel>()!;
        book.Show(true);
        CardData.GetInst().ClearData();
        foreach (var card in cards) CardData.GetInst().AddCard(card.cardEntityType, card.cardId, card.cardCount, false);
        ConditionManager.GetInstance().ClearData();
        book.ShowUI(cards, true, false);
        return (stage, book);
    }

    [Fact]
    public void ElementsFollowOneAnotherAndTheButtonsWalkAcrossThem()
    {
        var (stage, book) = Open(Owned());
        using var _ = stage;
        // Twelve Fire entries take two pages and the other elements one each: 2 + 1 + 1 + 1 = 5.
        // The pairs below are the first and last page of an element.
        Assert.Equal(5, book.m_totalPage);
        Assert.Equal([[1, 2], [3, 3], [4, 4], [5, 5]], new[] { CardEnum.ElementType.HOT, CardEnum.ElementType.LAND, CardEnum.ElementType.WATER, CardEnum.ElementType.WIND }
            .Select(e => book.m_pageDict[e]));
        // 10003 has no element rune, so it is listed under no element although it is owned.
        Assert.DoesNotContain(book.m_currLocationCardDict.Values.SelectMany(l => l), c => c.cardId == "10003");
        Assert.Equal((1, 8, false, true), (book.m_curPage, book.m_currCardInfoList.Count, book.PreBtn.Node.ActiveSelf, book.NextBtn.Node.ActiveSelf));

        book.NextBtn.Press();
        Assert.Equal((2, 4, CardEnum.ElementType.HOT), (book.m_curPage, book.m_currCardInfoList.Count, book.m_currElementType));
        book.NextBtn.Press();
        Assert.Equal((3, CardEnum.ElementType.LAND), (book.m_curPage, book.m_currElementType));
        // Tabs follow the page: index 1 is Fire and index 2 Earth, so crossing over switches one
        // off and the other on.
        Assert.True(book.ToggleArr[2].GetToggleState());
        Assert.False(book.ToggleArr[1].GetToggleState());
        book.PreBtn.Press();
        // Going back from Earth lands on the last Fire page, not the first.
        Assert.Equal((2, CardEnum.ElementType.HOT), (book.m_curPage, book.m_currElementType));

        book.ToggleArr[4].SetToggleState(true);
        Assert.Equal((5, CardEnum.ElementType.WIND, false), (book.m_curPage, book.m_currElementType, book.NextBtn.Node.ActiveSelf));
    }

    [Fact]
    public void ACollectionWithoutElementRunesShowsAnEmptyPageAndNoWayOn()
    {
        var (stage, book) = Open([new CardInfo("10003", 2)]);
        using var _ = stage;
        Assert.Equal(0, book.m_totalPage);
        Assert.Empty(book.m_currCardInfoList);
        Assert.False(book.PreBtn.Node.ActiveSelf || book.NextBtn.Node.ActiveSelf);
        // Indexes 1 to 4 are the element tabs; with no cards behind them they can be neither
        // pressed nor on.
        Assert.All(book.ToggleArr[1..5], t => Assert.False(t.toggle.Interactable || t.GetToggleState()));
        Assert.True(book.EmptyText.Node.ActiveSelf);
    }

    [Fact]
    public void TheCardSoughtIsFoundInItsFirstElementAndThePageKeptNeverPassesTheEnd()
    {
        var (stage, book) = Open(Owned());
        using var _ = stage;
        // The fixture's Fire order puts the costly 10004 (runes 1 and 2) on the second Fire page; it is on the Earth page too.
        var fire = book.m_currLocationCardDict[CardEnum.ElementType.HOT];
        // With eight entries to a page, zero-based positions 8 to 11 are page 2.
        Assert.InRange(fire.FindIndex(c => c.cardId == "10004"), 8, 11);
        Assert.Contains(book.m_currLocationCardDict[CardEnum.ElementType.LAND], c => c.cardId == "10004");
        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.SetCurrentPage, "10004");
        // The Earth copy would give page 3; the search stops at the first element holding the
        // card.
        Assert.Equal(2, book.m_currentPage);

        (DeckBuilderPanel.buyCardID, DeckBuilderPanel.b_Buy) = ("10004", true);
        book.ShowUI(Owned(), false, true);
        // ShowUI opens at the bought card and resets the static b_Buy, so that the next opening
        // does not jump there again.
        Assert.Equal((2, false), (book.m_curPage, DeckBuilderPanel.b_Buy));

        // Cards sold in the catalogue can leave the page remembered on entering it past the last page.
        book.m_currentPageBeforeBuy = 5;
        // The parentheses matter: without them, not would apply to "20001" alone and "30001" would
        // be kept. Four entries go and one page with them, so the remembered 5 becomes 4.
        book.ShowUI([.. Owned().Where(c => c.cardId is not ("20001" or "30001"))], false, true);
        Assert.Equal(book.m_totalPage, book.m_curPage);
        Assert.Equal(4, book.m_curPage);
        Assert.NotEmpty(book.m_currCardInfoList);
    }

    [Fact]
    public void DeckCopiesCountTheLaterEntryOfATypeAndBothTypesTogether()
    {
        var (stage, book) = Open(Owned());
        using var _ = stage;
        List<CardInfo> deck = [new("10001", 1), new("10001", 2, isValid: false), new("10001", 1, CardEnum.CardEntityType.EntityCard)];
        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.UpdateCardCount, deck);
        // Outside the Edit state the deck's copies are not counted, even though the list has
        // already been delivered.
        Assert.Equal(0, book.GetEquipCardCount(CardEnum.CardEntityType.VirtualCard, "10001", true));

        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.Edit);
        // Without the other type, the later ordinary entry replaces the earlier one, so the answer
        // is 2 and not 3.
        Assert.Equal(2, book.GetEquipCardCount(CardEnum.CardEntityType.VirtualCard, "10001", false));
        // With both types, the three entries add up: 1 + 2 + 1 = 4.
        Assert.Equal(4, book.GetEquipCardCount(CardEnum.CardEntityType.VirtualCard, "10001", true));

        GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.Normal);
        // The book keeps the list it was sent, not a copy, and clears it on returning to Normal,
        // so the sender's own list ends up empty.
        Assert.Empty(deck);
    }
}
