/*
 * Tests of opening card packs, driven by the same UI events that carry a pack to OpenPackagePanel.
 * Opening sets the scene up, deals a pack and starts the animation; the tests then step the
 * engine's clock and look at the flying cards, the scroll row and the two buttons. Time moves only
 * through StepSeconds, so each check belongs to a definite moment of the animation. Deal is used
 * again for a second pack on the same open panel.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tests.Modes;

namespace ThreeTemples.Client.Tests.Progression;

[Collection("client engine")]
public sealed class PackOpeningTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The order matters: the card root and the panel are in the scene and OnOpen has run before
    /// the events go out, and the cards are dealt before ShowCardAnim starts their flight.
    /// </summary>
    private OpenPackagePanel Opening(int packsLeft, params string[] cards)
    {
        _engine.Scene.Add(CardRootMgr.Template());
        var node = OpenPackagePanel.Template();
        _engine.Scene.Add(node);
        node.SetActive(true);
        var panel = node.GetComponent<OpenPackagePanel>()!;
        panel.OnOpen();
        Deal(packsLeft, cards);
        GameEventMgr.GetInstance().DispatchUIEvent(UIOpenCardPackage.ShowCardAnim);
        return panel;
    }

    /// <summary>
    /// Sends the packs left before the cards, as two events. An empty array sends an empty list,
    /// not null.
    /// </summary>
    private static void Deal(int packsLeft, string[] cards)
    {
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIOpenCardPackage.SetOneMoreTimeBtnState, packsLeft);
        events.DispatchUIEvent(UIOpenCardPackage.SetCardPackData, cards.Select(c => new CardInfo { cardId = c }).ToList());
    }

    /// <summary>
    /// Finds a cell by the card it shows now, not by its place in the cell list. Inactive cells are
    /// skipped, and Single throws when the card is off the row or shown twice.
    /// </summary>
    private static CardScrollCell Cell(OpenPackagePanel panel, int dataIndex) =>
        panel._scrollView.cells.Cast<CardScrollCell>().Single(c => c.Node.ActiveSelf && c.DataIndex == dataIndex);

    [Fact]
    public void The_cards_fly_in_then_the_row_rests_on_the_first_and_each_selection_turns_the_cards_up_to_it()
    {
        using var tables = new CardTables().Content();
        var panel = Opening(0, "10001", "10001", "10006");
        // After 0.15 seconds the cards are still in flight: one OpenCard for each card dealt, the
        // first playing its birth clip. Two more seconds bring the row to rest.
        _engine.Host.StepSeconds(0.15f);
        var flying = panel.m_cardItemList.Select(n => n.GetComponent<OpenCard>()!).ToList();
        Assert.Equal(3, flying.Count);
        Assert.Equal("Card_Born1", flying[0]._anim.Current?.Name);
        _engine.Host.StepSeconds(2);

        // The flying cards are gone; the row holds the pack and ends on card 0, face up.
        Assert.True(panel.canSelect);
        Assert.Empty(panel.m_cardItemList);
        Assert.Equal((0, 0f), (panel.Context.SelectedIndex, panel._scrollView.scrollPositionController.currentScrollPosition));
        Assert.Equal([true, false, false], panel.m_cellData.Select(c => c.bOpenAnim));
        // Cards 1 and 2 are still face down, so the way out stays hidden until the last one is
        // reached.
        Assert.False(panel.CloseBtn.Node.ActiveSelf);

        // Two copies of one card are two cards; a tap on the last scrolls to it and turns every card before it.
        Cell(panel, 2).OnPressedCell();
        // The scroll to the tapped card takes time; 0.6 seconds is enough for the position to
        // reach 2.
        _engine.Host.StepSeconds(0.6f);
        Assert.Equal(2f, panel._scrollView.scrollPositionController.currentScrollPosition, 3);
        Assert.Equal([true, true, true], panel.m_cellData.Select(c => c.bOpenAnim));
        Assert.Equal((true, false), (panel.CloseBtn.Node.ActiveSelf, panel.OneMoreTimeBtn.Node.ActiveSelf));
        // With no pack left, Done is the only way on and stands in the middle.
        Assert.Equal(0, panel.CloseBtn.Node.EnsureRect().AnchoredPosition.X);

        // An earlier card becomes the selection; its cards stay face up and the way out stays.
        Cell(panel, 0).OnPressedCell();
        _engine.Host.StepSeconds(0.6f);
        Assert.Equal(0, panel.Context.SelectedIndex);
        Assert.Equal(0f, panel._scrollView.scrollPositionController.currentScrollPosition, 3);
        Assert.Equal([true, true, true], panel.m_cellData.Select(c => c.bOpenAnim));
        Assert.True(panel.CloseBtn.Node.ActiveSelf);
        Assert.Equal("Packs left: 0", panel.LeftCardPackCountTxt.Text);
    }

    [Fact]
    public void One_more_turns_the_cards_back_and_runs_the_row_back_to_the_first_card_of_the_next_pack()
    {
        using var tables = new CardTables().Content();
        var panel = Opening(1, "10001", "10006", "10001");
        _engine.Host.StepSeconds(2.5f);
        // Selecting the last card directly turns up the whole pack, which brings out the buttons.
        // One pack is left, so both show and Done moves to the left.
        panel.UpdateSelection(2);
        _engine.Host.StepSeconds(0.6f);
        Assert.True(panel.OneMoreTimeBtn.Node.ActiveSelf);
        Assert.True(panel.CloseBtn.Node.EnsureRect().AnchoredPosition.X < 0, "Done stands left of One more");

        // The press hides its own button at once, before any new cards are there. The Deal after
        // it plays the part of the reply.
        panel.OnOneMoreTimeBtnCallBack();
        Assert.False(panel.OneMoreTimeBtn.Node.ActiveSelf);
        Deal(0, ["10006", "10006", "10001"]);
        // Selection is locked while the row runs back, and the second pack starts no flying cards:
        // the old cells turn over with the close clip instead.
        Assert.False(panel.canSelect);
        Assert.Empty(panel.m_cardItemList);
        Assert.Equal(CardScrollCell.ClipClose, Cell(panel, 2).anim.Current?.Name);
        _engine.Host.StepSeconds(1.5f);

        Assert.True(panel.canSelect);
        Assert.Equal((0, 0f), (panel.Context.SelectedIndex, panel._scrollView.scrollPositionController.currentScrollPosition));
        // The first pack began with 10001, so 10006 in cell 0 shows that the new cards have
        // reached the row.
        Assert.Equal("10006", Cell(panel, 0).openCardCom.CardID);
        Assert.Same(panel.m_cellData, panel._scrollView.cellData);
        Assert.False(panel.CloseBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_reply_without_cards_shows_the_way_out_at_once()
    {
        using var tables = new CardTables().Content();
        // With no cards there is no last one to reach, so Done cannot wait for it.
        var panel = Opening(2);
        _engine.Host.StepSeconds(0.5f);
        Assert.True(panel.CloseBtn.Node.ActiveSelf);
    }

    [Fact]
    public void Closing_without_a_repeat_closes_the_door_and_asking_for_another_keeps_it_open()
    {
        using var tables = new CardTables().Content();
        using var doors = new Recorder(UICardPackage.CloseDoor);
        var panel = Opening(1, "10001");
        _engine.Host.StepSeconds(2);
        // The flag is set by hand and OnClose called twice on one panel, so the single event
        // recorded at the end comes from the second call.
        panel.bOneMoreTime = true;
        panel.OnClose();
        Assert.Empty(doors.Seen);
        panel.bOneMoreTime = false;
        panel.OnClose();
        Assert.Single(doors.Seen);
    }
}
