/*
 * Instantiates the arena panel from its template on a stage with card tables and drives it in two
 * ways: by dispatching UIArenaPanel events, or by passing hand-written replies to an ArenaService,
 * whose events then reach the panel. Results are read from the panel's own nodes and lists, and
 * from Recorders that catch the events it sends to other panels. A Recorder is created just before
 * the step it watches, so that earlier events stay out of its list.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Modes;

/// <summary>The arena panel on a stage of its own: gray marks of a new offer, an empty award list, the end of a run won by its last battle.</summary>
[Collection(ConfigCollection.Name)]
public sealed class ArenaPanelTests
{
    private static GameEventMgr Events => GameEventMgr.GetInstance();

    /// <summary>
    /// The stage is made first because the template is instantiated into its canvas. Ownership
    /// passes to the caller, who must dispose the stage.
    /// </summary>
    private static (FaceStage Stage, ArenaPanel Panel) Open()
    {
        var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        var node = Game.Resources.Instantiate(ArenaPanel.TemplatePath, stage.Canvas)!;
        return (stage, node.GetComponent<ArenaPanel>()!);
    }

    [Fact]
    public void The_battle_button_stands_clear_of_the_record_s_sockets_inside_its_frame()
    {
        var (stage, panel) = Open();
        // A tuple cannot be taken apart in a using declaration, so the stage is bound a second
        // time here to be disposed when the test ends.
        using var _ = stage;
        panel.Node.SetActive(true);
        panel.ArenaRecordPanel.SetActive(true);
        var record = panel.ArenaRecordPanel;
        var begin = WorldRect(panel.recordView.BeginFightBtn.Node);
        var frame = WorldRect(record.Descendants().First(n => n.Name == "Frame"));
        Assert.True(begin.Min.Y >= frame.Min.Y && begin.Max.Y <= frame.Max.Y, "the button leaves the frame");
        foreach (var socket in record.Descendants().Where(n => n.Name.StartsWith("Socket", StringComparison.Ordinal)))
        {
            var s = WorldRect(socket);
            // A socket passes if it lies wholly above or wholly below the button; edges that just
            // touch are allowed. Horizontal distance plays no part, so a socket beside the button
            // at the same height fails.
            Assert.True(s.Min.Y >= begin.Max.Y || s.Max.Y <= begin.Min.Y, $"{socket.Parent!.Parent!.Parent!.Name} {socket.Name} reaches {s.Min.Y}, the button's top is {begin.Max.Y}");
        }
    }

    /// <summary>
    /// Transforms two opposite corners and sorts their coordinates, so Min stays below Max even
    /// when a parent mirrors the node. Two corners describe the box correctly as long as the node
    /// is not turned by an angle between quarter turns.
    /// </summary>
    private static (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) WorldRect(Engine.Scenes.Node node)
    {
        var (x, y, w, h) = node.LocalRect;
        var a = node.LocalToWorld(new System.Numerics.Vector3(x, y, 0));
        var b = node.LocalToWorld(new System.Numerics.Vector3(x + w, y + h, 0));
        return (new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    [Fact]
    public void A_new_offer_is_marked_gray_against_its_own_cards()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        Events.DispatchUIEvent(UIArenaPanel.SetElement, new List<int> { 1, 2, 3 });
        // The marks are asked for before the new ids arrive; they must not stay those of the offer before.
        Events.DispatchUIEvent(UIArenaPanel.MonoBlack, new List<int> { 1, 2, 3 });
        Events.DispatchUIEvent(UIArenaPanel.ShowSelectCard, new List<string> { "10001", "20001", "10003", "10004", "10006", "10007" }, false);
        // The mark has to come from the ids in the last event: 20001 is gray against elements 1, 2
        // and 3, the other two are not.
        Assert.Contains("20001", panel.m_currMonoBlackList);
        Assert.DoesNotContain("10001", panel.m_currMonoBlackList);
        Assert.DoesNotContain("10004", panel.m_currMonoBlackList);
    }

    [Fact]
    public void An_empty_award_list_still_settles_the_panel()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        // Gives the event something to clear; with a list that was empty from the start the check
        // below would prove nothing.
        panel.m_equipCardInfoList = [new CardInfo("10001", 2)];
        using var covers = new Recorder(UICoverPanel.HideUI, UIArenaPanel.ClearData);
        Events.DispatchUIEvent(UIArenaPanel.ReceiveAward, 0, new List<DropItem>());
        Assert.Empty(panel.m_equipCardInfoList);
        // The order counts as well: the cover is lifted before the data is cleared, and each event
        // comes once.
        Assert.Equal([(ushort)UICoverPanel.HideUI, (ushort)UIArenaPanel.ClearData], covers.Seen.Select(e => e.Cmd));
    }

    [Fact]
    public void A_last_win_that_ends_the_run_without_a_box_lifts_the_cover_it_raised()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        using var covers = new Recorder(UICoverPanel.ShowUI, UICoverPanel.HideUI);
        var record = panel.recordView;
        panel.Node.SetActive(true);
        panel.ArenaRecordPanel.SetActive(true);
        record.SetArenaResultData(true, false, false);
        // Five wins and one defeat for card group 7, entered from a battle that was won.
        record.InitArenaRecordData([5, 1], 7, true, true);
        record.ShowArenaRecordPanel(false);
        // Lets the record's sequence run out before looking. The list must then hold one raise
        // followed by one lift, so a cover that stays up fails, and so does one lifted twice.
        stage.Host.StepSeconds(3.2f);
        Assert.Equal([(ushort)UICoverPanel.ShowUI, (ushort)UICoverPanel.HideUI], covers.Seen.Select(e => e.Cmd));
        Assert.False(record.BeginFightBtn.Node.ActiveSelf);
    }

    /// <summary>
    /// Writes the reply for a run that exists, which the leading true says; a reply without a run
    /// consists of a single false. The 7 comes back as the record's card group id, and the three
    /// bytes are the element slots.
    /// </summary>
    private static void Info(ByteBuffer b, bool complete, int wins, int losses, bool lastWon, bool returning)
    {
        b.writeBoolean(true);
        b.writeInt(7);
        foreach (var slot in new[] { 1, 2, 0 }) b.writeByte(slot);
        b.writeBoolean(complete);
        b.writeInt(wins);
        b.writeInt(losses);
        b.writeBoolean(lastWon);
        b.writeBoolean(returning);
    }

    private static (int Wins, int Losses) Markers(ArenaRecordPanel record) =>
        (Shown(record.ArenaWinObjArr), Shown(record.ArenaDefeatObjArr));

    // The markers shown are the first ones and no others.
    private static int Shown(Engine.Scenes.Node[] markers)
    {
        // Counts the active markers and then requires that many from the start of the array to be
        // active. With on, off, on the count is 2, but the second marker is off, so a gap is
        // caught.
        var shown = markers.Count(m => m.ActiveSelf);
        Assert.All(markers.Take(shown), m => Assert.True(m.ActiveSelf));
        return shown;
    }

    /// <summary>
    /// One service sends three replies to the same panel, and each check builds on the view the
    /// reply before it left. The ticket view shown first, for instance, must be gone once the
    /// record appears.
    /// </summary>
    [Fact]
    public void The_run_state_reply_shows_the_ticket_view_the_record_with_the_run_s_counts_or_waits_for_the_first_offer()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        var service = new ArenaService();
        panel.Node.SetActive(true);
        service.ProcessMessage(null!, LadderRecordTests.Message(ArenaService.GET_ARENAINFO_RES, b => b.writeBoolean(false)));
        Assert.Equal((true, false, false), (panel.EntranceTicketPanel.ActiveSelf, panel.ArenaRecordPanel.ActiveSelf, panel.SelectCardPanel.ActiveSelf));

        // A draft under way: the draft opens with the offer that the reply asks for, not with the reply itself.
        service.ProcessMessage(null!, LadderRecordTests.Message(ArenaService.GET_ARENAINFO_RES, b => Info(b, false, 0, 0, false, false)));
        Assert.Equal((false, false), (panel.ArenaRecordPanel.ActiveSelf, panel.SelectCardPanel.ActiveSelf));

        // A complete deck: the record shows two wins and one defeat; the last-won flag comes first on the wire.
        service.ProcessMessage(null!, LadderRecordTests.Message(ArenaService.GET_ARENAINFO_RES, b => Info(b, true, 2, 1, true, false)));
        var record = panel.recordView;
        Assert.Equal((false, true, false), (panel.EntranceTicketPanel.ActiveSelf, panel.ArenaRecordPanel.ActiveSelf, panel.SelectCardPanel.ActiveSelf));
        Assert.Equal((2, 1), Markers(record));
        // The two flags are told apart by their values: the reply says last won and not returning,
        // so a swapped reading would turn both around.
        Assert.Equal((7, false, true), (record.m_cardGroupId, record.m_bFromBattle, record.m_Win));
        Assert.True(record.BeginFightBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_give_up_answer_ends_the_run_on_the_record_with_its_award_and_closes_the_deck_panel()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        var service = new ArenaService();
        panel.Node.SetActive(true);
        using var closed = new Recorder(UIArenaEquipCardPanel.HideUI);
        service.ProcessMessage(null!, LadderRecordTests.Message(ArenaService.ABSTAIN_RES, b =>
        {
            // No wins, two defeats and card group 7. The three flags after them must lead to a
            // record without its battle button and to the task award.
            foreach (var v in new[] { 0, 2, 7 }) b.writeInt(v);
            b.writeBoolean(true);
            b.writeBoolean(false);
            b.writeBoolean(true);
        }));
        var record = panel.recordView;
        Assert.True(panel.ArenaRecordPanel.ActiveSelf);
        Assert.Equal((0, 2), Markers(record));
        Assert.False(record.BeginFightBtn.Node.ActiveSelf);
        // If no award panel exists the expression is null, which the assertion rejects just like
        // false.
        Assert.True(Engine.Scenes.SingleComponent<AwardTaskPanel>.Current?.Node.ActiveSelf, "the task award of a run without wins is shown");
        Assert.Single(closed.Seen);

        // The award answer settles the panel even when it pays nothing.
        panel.m_equipCardInfoList = [new CardInfo("10001", 2)];
        // A count of zero with no entries behind it is the whole reply. The card put in the list
        // above must be gone afterwards.
        service.ProcessMessage(null!, LadderRecordTests.Message(ArenaService.RECEIVE_AWARD_RES, b => b.writeInt(0)));
        Assert.Empty(panel.m_equipCardInfoList);
    }

    [Fact]
    public void The_glass_over_an_offered_card_shows_that_card_enlarged_without_its_sell_area()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        panel.Node.SetActive(true);
        panel.SelectCardPanel.SetActive(true);
        Events.DispatchUIEvent(UIArenaPanel.ShowSelectCard, new List<string> { "10001", "20001", "10003", "10004", "10006", "10007" }, true);
        stage.Host.StepSeconds(1);
        using var detail = new Recorder(UICardDetail.SetCardCountAndShader, UICardDetail.ShowUI, UICardDetail.SellPanel);
        // Index 1 is the second card of the offer, so the detail has to open with 20001.
        var glass = panel.cardItemArr[1].Node.GetComponentInChildren<ArenaCardDetailObj>()!;
        // Clicks a point on the screen instead of naming the node, so the glass must really be
        // reachable there above the card.
        stage.Host.Click(Engine.Hosting.HeadlessHost.ScreenCentre(glass.Node));
        // The recorder also listens for SetCardCountAndShader, and its absence from this list is
        // part of the check: the card is shown without a count being set.
        Assert.Equal([(ushort)UICardDetail.ShowUI, (ushort)UICardDetail.SellPanel], detail.Seen.Select(e => e.Cmd));
        Assert.Equal("20001", detail.Seen[0].ParaList![0]);
        Assert.Equal(false, detail.Seen[1].ParaList![0]);
    }
}
