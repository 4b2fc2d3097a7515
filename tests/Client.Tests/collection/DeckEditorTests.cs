/*
 * Drives the deck editor through UI events inside a full 1920 by 1080 stage, then checks the
 * shared deck model and the header widget. Open builds the book, fills the card collection, loads
 * a deck into the model and raises the event that shows the editor; Entries turns the model's rows
 * into one line of text for comparing. The card and deck models are singletons that outlive a
 * test, so Open resets them each time, and the caller disposes the stage it returns. The last test
 * calls the Finish decision directly and needs no stage.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.Collection;

/// <summary>The deck editor inside a real book: adding under the deck size, the swap of an invalid copy, Finish, and a typed name.</summary>
[Collection(ConfigCollection.Name)]
public sealed class DeckEditorTests
{
    private static GameEventMgr Events => GameEventMgr.GetInstance();

    // A book with its deck column, the deck item lifted as the editor's header and the deck loaded as a stored deck would be.
    private static (FaceStage, EquipCardPanel, CardGroupItem) Open(params CardInfo[] deck)
    {
        var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        var book = Game.Resources.Instantiate(DeckBuilderPanel.TemplatePath, stage.Canvas)!.GetComponent<DeckBuilderPanel>()!;
        book.Show(true);
        // The collection is a singleton, so cards from an earlier test would still count as owned
        // without the clear. One copy of each listed card is then owned, which is what makes a
        // second copy in a deck invalid.
        CardData.GetInst().ClearData();
        foreach (var id in new[] { "10001", "10002", "10003", "10004", "10006" }) CardData.GetInst().AddCard(VirtualCard, id, 1, false);
        var header = Game.Resources.Instantiate(CardGroupItem.TemplatePath, stage.Canvas)!.GetComponent<CardGroupItem>()!;
        var model = EquipCardPanelData.GetInst();
        // The header and the edit flag are set before the deck is loaded and the editor is shown,
        // so the model already describes the editing of a stored deck when ShowUI is raised.
        model.m_cardGroupItem = header;
        model.m_bNewEditCardGroup = false;
        model.SetCardGroupInfo(new CardGroupInfo { cardGroupId = 7, cardGroupName = "Stored", equipCardList = [.. deck] });
        Events.DispatchUIEvent(UIEquipCardPanel.ShowUI);
        // Nodes without the component yield null here, so the search skips them and takes the
        // first real panel under the canvas.
        var editor = stage.Canvas.Descendants().Select(n => n.GetComponent<EquipCardPanel>()).First(p => p != null)!;
        return (stage, editor, header);
    }

    /// <summary>
    /// Writes each row as id, "x", count and a validity sign, in list order: one valid and one
    /// invalid copy of 10002 read "10002x1+ 10002x1-". Order counts in the comparisons.
    /// </summary>
    private static string Entries() =>
        string.Join(' ', EquipCardPanelData.GetInst().m_currEquipCardInfoList.Select(c => c.cardId + "x" + c.cardCount + (c.isValid ? "+" : "-")));

    [Fact]
    public void CardsGoInUnderTheDeckSizeAndAFullDeckTradesAnInvalidCopyForEachNewOne()
    {
        // Deck size 3: one owned copy of 10002 and two in the deck make a valid and an invalid row.
        var (stage, editor, _) = Open(new CardInfo("10002", 2));
        using var _ = stage;
        Assert.True(editor.Node.ActiveSelf);
        Assert.Equal("10002x1+ 10002x1-", Entries());

        Events.DispatchUIEvent(UIEquipCardPanel.EquipCard, "10001", VirtualCard);
        Assert.Equal("10002x1+ 10002x1- 10001x1+", Entries());

        // Three copies in all: the next card pushes the invalid copy out.
        Events.DispatchUIEvent(UIEquipCardPanel.EquipCard, "10003", VirtualCard);
        // The invalid 10002 leaves from the middle and 10003 joins at the end, so the total stays
        // at three and the valid rows keep their order.
        Assert.Equal("10002x1+ 10001x1+ 10003x1+", Entries());
        Assert.Empty(EquipCardPanelData.GetInst().m_currInvalidCardList);

        // Three valid copies: refused, nothing changes.
        Events.DispatchUIEvent(UIEquipCardPanel.EquipCard, "10006", VirtualCard);
        Assert.Equal("10002x1+ 10001x1+ 10003x1+", Entries());
    }

    [Fact]
    public void ARowDroppedOnTheBookTakesOneCopyOfItsOwnValidity()
    {
        var (stage, _, _) = Open(new CardInfo("10002", 2));
        using var _ = stage;
        // The last argument is the validity of the dragged row. The first event removes the
        // invalid copy; the second finds no invalid row left and must not fall back on the valid
        // one.
        Events.DispatchUIEvent(UIEquipCardPanel.UnLoadCard, "10002", VirtualCard, false);
        Assert.Equal("10002x1+", Entries());
        Events.DispatchUIEvent(UIEquipCardPanel.UnLoadCard, "10002", VirtualCard, false);
        Assert.Equal("10002x1+", Entries());
    }

    [Fact]
    public void ANameTypedOnTheHeaderSurvivesTheNextRedraw()
    {
        var (stage, _, header) = Open(new CardInfo("10001", 1));
        using var _ = stage;
        Assert.Equal("Stored", header.CardGroupName);
        header.CardGroupNameInput.Text = "Mine";
        // Adding a card makes the editor redraw, which would show "Stored" again if the typed text
        // had not reached the model as well.
        Events.DispatchUIEvent(UIEquipCardPanel.EquipCard, "10003", VirtualCard);
        Assert.Equal(("Mine", "Mine"), (header.CardGroupName, EquipCardPanelData.GetInst().m_cardGroupName));

        // A name from an import replaces the shown one: it was not typed.
        EquipCardPanelData.GetInst().m_cardGroupName = "Imported";
        Events.DispatchUIEvent(UIEquipCardPanel.UpdateUI);
        Assert.Equal("Imported", header.CardGroupName);
    }

    [Theory]
    [InlineData("Ember and Stone")]
    [InlineData("Stormfire Raiders")]
    [InlineData("余烬与岩石")]
    public void TheHeadersNameFieldShowsTheWholeNameFromItsStart(string name)
    {
        var (stage, _, header) = Open(new CardInfo("10001", 1));
        using var _ = stage;
        header.CardGroupName = name;
        header.SetCardGroupNameInput(true);
        // One frame has to pass after the name is set, so that the scroll offset and content size
        // read below belong to the new text.
        stage.Host.Step();
        var label = header.CardGroupNameInput.TextLabel!;
        Assert.True(header.CardGroupNameInput.Node.ActiveInHierarchy);
        Assert.Equal(0, label.ScrollOffset.X);
        Assert.True(label.Layout.ContentSize.X <= label.Node.Size.X, $"{label.Layout.ContentSize.X} wide in a box of {label.Node.Size.X}");
    }

    [Fact]
    public void ClosingTheRecommendedDecksPutsBackTheEditedDeckAndKeepsItsId()
    {
        var (stage, _, _) = Open();
        using var _ = stage;
        var browser = Game.Resources.Instantiate(RecommendCardGroupPanel.TemplatePath, stage.Canvas)!.GetComponent<RecommendCardGroupPanel>()!;
        var model = EquipCardPanelData.GetInst();
        // Keeps the reference itself, because the check at the end asks for the same object and
        // not for an equal copy.
        var stored = model.GetCardGroupInfo();
        browser.Node.SetActive(true);
        browser.OnOpen();
        // Name, elements and cards are all overwritten, as a preview would do, so each of them has
        // something to be restored from.
        model.m_cardGroupName = "Previewed";
        model.SetElement([1, 2, 3]);
        model.SetEquipCardList([new CardInfo("10001", 2)]);
        browser.CloseBtn.Press();
        // Open was given no cards and no elements, so the restored deck reads as id 7, "Stored",
        // three zero elements and no rows.
        Assert.Equal((7, "Stored", "0,0,0", ""), (model.m_cardGroupId, model.m_cardGroupName, string.Join(',', model.m_cardGroupElementList), Entries()));
        Assert.Same(stored, model.GetCardGroupInfo());
        Assert.False(model.m_bNewEditCardGroup);
    }

    /// <summary>
    /// The deck size is 3 throughout. No rows at all means Delete, but three invalid rows still
    /// ask, because only valid copies count towards a complete deck. With three valid copies an
    /// empty element slot asks first; otherwise the deck is saved, even with a fourth, invalid copy
    /// in it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, EquipCardPanel.FinishChoice.Delete)]
    [InlineData(0, 3, false, EquipCardPanel.FinishChoice.AskIncomplete)]
    [InlineData(2, 2, false, EquipCardPanel.FinishChoice.AskIncomplete)]
    [InlineData(3, 3, true, EquipCardPanel.FinishChoice.AskEmptySlot)]
    [InlineData(3, 4, false, EquipCardPanel.FinishChoice.Save)]
    public void FinishDropsOnlyADeckWithoutEntries(int valid, int all, bool emptySlot, EquipCardPanel.FinishChoice choice) =>
        Assert.Equal(choice, EquipCardPanel.Decide(valid, all, 3, emptySlot));
}
