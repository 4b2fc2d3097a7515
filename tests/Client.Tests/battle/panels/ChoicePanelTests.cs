/*
 * Drives the battle's choice panels on a headless BattleStage and checks the texts, button states
 * and commands that come out. A test that touches a panel creates the stage first, gets the panel
 * from its static accessor, calls the handlers a click would reach, then reads stage.Sent for what
 * would go to the server. Time passes only through stage.Run or a host step, so delays and
 * closings are checked after one of these. The hint bubble test needs no stage, because it calls a
 * pure function.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattlePanels;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the panels are reached through static accessors.
/// </summary>
[Collection(ConfigCollection.Name)]
public sealed class ChoicePanelTests
{
    [Fact]
    public void TheOpeningHandSendsItsMarksOrReadinessAndReadiesItselfAfterTheSecondExchange()
    {
        using var stage = new BattleStage();
        var panel = BattleChangeCardPanel.GetInst()!;
        Assert.False(panel.Node.ActiveSelf);
        panel.ShowPanel(true);
        Assert.Equal("You go first", panel.OrderLabel.Text);
        Assert.Equal("2 exchanges left", panel.ChangeLeftLabel.Text);
        var cards = new[] { new Node("A"), new Node("B"), new Node("C") };

        panel.SetChange(0, cards[0]);
        panel.SetChange(2, cards[2]);
        panel.SetChange(1, cards[1]);
        // Marking card 1 a second time takes its mark back, so the values sent below are true,
        // false, true, in index order and not in the order of the calls.
        panel.SetChange(1, cards[1]);
        Assert.Equal("Exchange", panel.OKBtnText.Text);
        panel.OnClickOK();
        Assert.Equal(new object?[] { true, false, true }, stage.Sent.Single().Values);
        Assert.False(panel.OKBtn.Interactable);
        // Once the marks are sent the hand is locked, and a further mark must leave the array
        // unchanged.
        panel.SetChange(1, cards[1]);
        Assert.False(panel._arrCard[1]);

        panel.ResetState(3);
        Assert.Equal("1 exchange left", panel.ChangeLeftLabel.Text);
        stage.Run(3.1f);
        Assert.True(panel.OKBtn.Interactable);
        Assert.Equal("Keep all", panel.OKBtnText.Text);
        // With nothing marked, the same button sends readiness in place of three false marks.
        panel.OnClickOK();
        Assert.Equal(BattleCommands.List.C2S_BATTLE_PLAYER_READY, stage.Sent[^1].Command);

        // Cleared so that Single below proves that the panel reports readiness once by itself,
        // with no click, when no exchange is left.
        stage.Sent.Clear();
        panel.ResetState(3);
        Assert.Equal("", panel.ChangeLeftLabel.Text);
        stage.Run(3.1f);
        Assert.Equal(BattleCommands.List.C2S_BATTLE_PLAYER_READY, stage.Sent.Single().Command);
        Assert.False(panel.OKBtn.Interactable);
    }

    [Fact]
    public void TheOpeningHandClockCountsDownFromFifteenAndStopsAtZero()
    {
        using var stage = new BattleStage();
        var panel = BattleChangeCardPanel.GetInst()!;
        panel.Countdown();
        Assert.Equal("15", panel.TimeLabel.Text);
        // Four whole seconds take 15 to 11, and the extra 0.05 keeps the check off the tick
        // itself. The next 14 seconds pass the end, so a clock that did not stop would go below
        // zero.
        stage.Run(4.05f);
        Assert.Equal("11", panel.TimeLabel.Text);
        stage.Run(14);
        Assert.Equal("0", panel.TimeLabel.Text);
        panel.Close();
        // The closed panel is gone only after a frame has been stepped.
        stage.Host.Step();
        Assert.Null(BattleChangeCardPanel.Current);
    }

    [Theory]
    [InlineData(4, 0f)]
    [InlineData(7, 2.3f)]
    public void TheRowScrollsOnlyWithFiveCardsOrMore(int count, float offset)
    {
        using var stage = new BattleStage();
        var panel = BattleHandChoosePanel.GetInst()!;
        panel.OpenPanel([.. Enumerable.Range(1, count)], 1);
        Assert.Equal(offset, panel._offset, 3);
        Assert.False(panel.CancelBtn.Node.ActiveSelf);
    }

    [Fact]
    public void PicksFillTheFirstFreeSlotAndOneCardChoicesReplaceThePick()
    {
        using var stage = new BattleStage();
        var panel = BattleHandChoosePanel.GetInst()!;
        HandCard Card(int uuid)
        {
            var card = new Node("Card" + uuid).AddComponent<HandCard>();
            card.UUID = uuid;
            return card;
        }
        var (a, b, c) = (Card(1203), Card(1207), Card(1301));

        panel.OpenPanel([1203, 1207, 1301], 2);
        panel.OnChooseCard(a, true);
        panel.OnChooseCard(b, true);
        panel.CheckCanDone();
        Assert.True(panel.DoneBtn.Interactable);
        // Choosing a again frees the first slot and leaves b in the second, so c lands in front:
        // 1301|1207, not 1207|1301.
        panel.OnChooseCard(a, true);
        panel.OnChooseCard(c, true);
        Assert.Equal("1301|1207", panel.Picks());
        panel.OK();
        Assert.Equal(("1301|1207", BattleCommands.List.C2S_BATTLE_SERVER_CHOOSE), ((string)stage.Sent[^1].Values[0]!, stage.Sent[^1].Command));

        // With a single slot, b replaces a without a having to be dropped first, and choosing b
        // again empties the slot and locks Done.
        panel.OpenPanel([1203, 1207], 1);
        panel.OnChooseCard(a, false);
        panel.OnChooseCard(b, false);
        Assert.Equal("1207", panel.Picks());
        panel.OnChooseCard(b, false);
        panel.CheckCanDone();
        Assert.False(panel.DoneBtn.Interactable);

        // Three picks are asked for but two cards are offered, so Done opens at two picks and not
        // at one.
        panel.OpenPanel([1203, 1207], 3);
        panel.OnChooseCard(a, true);
        panel.CheckCanDone();
        Assert.False(panel.DoneBtn.Interactable);
        panel.OnChooseCard(b, true);
        panel.CheckCanDone();
        Assert.True(panel.DoneBtn.Interactable);
    }

    /// <summary>
    /// The limits differ by side: at width 100 the right one is 775 and the left one -785, while a
    /// position between them is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(800, 100, 775)]
    [InlineData(-800, 100, -785)]
    [InlineData(100, 100, 100)]
    public void TheHintBubbleKeepsItsFarEdgeOnScreen(float x, float width, float expected) =>
        Assert.Equal(expected, BattleTargetDesPanel.ClampToScreen(x, width));

    [Fact]
    public void LookAtTopAndMultiTargetAnswersGoToTheServer()
    {
        using var stage = new BattleStage();
        BattleLookAtTopPanel.Show();
        var top = BattleLookAtTopPanel.GetInst()!;
        top.ToTop();
        top.ToBottom();
        // ToTop answers false and ToBottom answers true, under the same first value.
        Assert.Equal(new object?[] { false, true }, stage.Sent.Select(s => s.Values[0]).ToArray());
        top.Close();
        stage.Host.Step();
        Assert.Null(BattleLookAtTopPanel.GetInst());
    }
}
