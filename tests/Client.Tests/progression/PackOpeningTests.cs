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

    private OpenPackagePanel Opening(int packsLeft, params string[] cards)
    {
        _engine.Scene.Add(CardRootMgr.Template());
        var node = OpenPackagePanel.Template();
        _engine.Scene.Add(node);
        node.SetActive(true);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIOpenCardPackage.SetOneMoreTimeBtnState, packsLeft);
        events.DispatchUIEvent(UIOpenCardPackage.SetCardPackData, cards.Select(c => new CardInfo { cardId = c }).ToList());
        events.DispatchUIEvent(UIOpenCardPackage.ShowCardAnim);
        return node.GetComponent<OpenPackagePanel>()!;
    }

    [Fact]
    public void Each_selection_turns_the_cards_up_to_it_once_and_the_last_offers_the_ways_on()
    {
        using var tables = new CardTables().Content();
        var panel = Opening(0, "10001", "10001", "10006");
        _engine.Host.StepSeconds(2);

        Assert.True(panel.canSelect);
        Assert.Equal([true, false, false], panel.m_cellData.Select(c => c.bOpenAnim));
        Assert.False(panel.CloseBtn.Node.ActiveSelf);

        // Two copies of one card are two cards; a jump to the last turns every card before it.
        panel.UpdateSelection(2);
        Assert.Equal([true, true, true], panel.m_cellData.Select(c => c.bOpenAnim));
        Assert.Equal((true, false), (panel.CloseBtn.Node.ActiveSelf, panel.OneMoreTimeBtn.Node.ActiveSelf));
        panel.UpdateSelection(0);
        Assert.Equal(2, panel.selectedIndex);
        Assert.Equal("Packs left: 0", panel.LeftCardPackCountTxt.Text);
    }

    [Fact]
    public void A_reply_without_cards_shows_the_way_out_at_once()
    {
        using var tables = new CardTables().Content();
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
        panel.bOneMoreTime = true;
        panel.OnClose();
        Assert.Empty(doors.Seen);
        panel.bOneMoreTime = false;
        panel.OnClose();
        Assert.Single(doors.Seen);
    }
}
