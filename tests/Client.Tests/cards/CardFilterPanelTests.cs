/*
 * Opens the card filter panel from its template, works its toggles, text field and buttons, and
 * checks two results: the conditions held by the ConditionManager singleton and the UI messages
 * sent through GameEventMgr. A Recorder listens to those messages in order. It is created after
 * any setup whose messages should not count, so where it stands in a test decides what the test
 * sees.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>The filter panel's toggles fill the search conditions, and its buttons clear, sign and close as the collection expects.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardFilterPanelTests
{
    /// <summary>
    /// Must be disposed, or the global event manager would keep delivering to it in later tests.
    /// </summary>
    private sealed class Recorder : IEventHandler, IDisposable
    {
        public readonly List<(ushort Id, object? Arg)> Events = [];

        public Recorder() => GameEventMgr.GetInstance().RegisterHandler(EventType.UIMsg, this);

        public bool HandleMessage(GameEvent evt)
        {
            // Keeps the command and its first parameter, or null when there is none; events
            // without EventData are passed over.
            if (evt.Para is EventData d) Events.Add((d.Cmd, d.ParaList is { Count: > 0 } l ? l[0] : null));
            return false;
        }

        public bool IsHasHandler(GameEvent evt) => false;

        public void Dispose() => GameEventMgr.GetInstance().UnRegisterHandler(this);
    }

    /// <summary>
    /// The caller owns the returned stage and must dispose it.
    /// </summary>
    private static (FaceStage, CardSearchFilterPanel) Open()
    {
        var stage = new FaceStage(true, 1920, 1080, CardFixture.Tables());
        var node = Game.Resources.Instantiate(CardSearchFilterPanel.TemplatePath, stage.Canvas)!;
        var panel = node.GetComponent<CardSearchFilterPanel>()!;
        panel.Show(true);
        return (stage, panel);
    }

    [Fact]
    public void TogglesTakeTheirValuesByPlaceAndLabel()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        // Tests below pick toggles by index, so this order matters to them: index 2 is Troop, and
        // a cost toggle's index equals its cost, 0 to 7.
        Assert.Equal([ThreeTemples.Client.Data.Shared.BattleEnum.CardType.Artifact, ThreeTemples.Client.Data.Shared.BattleEnum.CardType.Spell, ThreeTemples.Client.Data.Shared.BattleEnum.CardType.Troop],
            panel._cardTypeToggleArr.Select(t => t.Node.GetComponent<CardTypeToggle>()!.CardType));
        Assert.Equal(Enumerable.Range(0, 8), panel._costToggleArr.Select(t => t.Node.GetComponent<CostToggle>()!.Cost));
        Assert.Equal(["Human", "Beast", "Construct", "Spirit", "Pact"], panel._raceToggleArr.Select(t => t.Node.GetComponent<RaceToggle>()!.Race));
        Assert.Equal([1, 2, 3], panel._runeToggleArr.Select(t => t.Node.GetComponent<RuneToggle>()!.RuneCount));
        Assert.Equal([1, 2, 3, 4, 5], panel._qualityToggleArr.Select(t => t.Node.GetComponent<QualityToggle>()!.Quality));
        Assert.Equal("Beast", panel._raceToggleArr[1].Node.GetComponentInChildren<Engine.Ui.Label>()!.Text);
    }

    [Fact]
    public void ACostTurnedOnAndOffLeavesAnEmptyListAndNoSelection()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        panel._costToggleArr[3].IsOn = true;
        Assert.True(ConditionManager.GetInstance().IsSelectCondition());
        panel._costToggleArr[3].IsOn = false;
        // The key stays in the dictionary with an empty list, so a selection has to be judged by
        // the values and not by the presence of a key.
        Assert.Empty(ConditionManager.GetInstance().GetConditionDict()[EConditionType.CardCost]);
        Assert.False(ConditionManager.GetInstance().IsSelectCondition());
    }

    [Fact]
    public void PactStandsForTheFourPactRaces()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        using var recorder = new Recorder();
        panel._raceToggleArr[^1].IsOn = true;
        Assert.Equal(["Earthpact", "Airpact", "Firepact", "Waterpact"], ConditionManager.GetInstance().GetConditionDict()[EConditionType.CardRace]);
        // One toggle adds four races, and each added race sends its own display message.
        Assert.Equal(4, recorder.Events.Count(e => e.Id == (ushort)UICardSearchFilter.DynamicDisplayCard));
        panel._raceToggleArr[^1].IsOn = false;
        Assert.Empty(ConditionManager.GetInstance().GetConditionDict()[EConditionType.CardRace]);
    }

    /// <summary>
    /// Reset removes the three values one by one while "imp" is still in the field, giving three
    /// searches with it. Clearing the field then gives the search with an empty text.
    /// </summary>
    [Fact]
    public void ResetSearchesOncePerRemovedValueThenWithNoTextThenSignsOff()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        panel.SearchInputField.Text = "imp";
        panel._cardTypeToggleArr[2].IsOn = true;
        panel._costToggleArr[1].IsOn = true;
        panel._qualityToggleArr[0].IsOn = true;
        // Starts listening after the setup, so the searches caused by typing and toggling are not
        // counted.
        using var recorder = new Recorder();
        stage.Host.Click(panel.ResetBtn.Node);
        var searches = recorder.Events.Where(e => e.Id == (ushort)UIDeckBuilderPanel.SearchCard).Select(e => e.Arg).ToList();
        Assert.Equal(["imp", "imp", "imp", ""], searches);
        Assert.Equal(3, recorder.Events.Count(e => e.Id == (ushort)UICardSearchFilter.DynamicDisplayCard));
        // The filter sign must go off last, after the searches and the removals.
        Assert.Equal(((ushort)UICardGroupHeadBtnCtrl.SetFilerSign, (object?)false), recorder.Events[^1]);
        Assert.All(panel._cardTypeToggleArr.Concat(panel._costToggleArr), t => Assert.False(t.IsOn));
    }

    /// <summary>
    /// Each assignment to the field searches at once, so "a" and "ab" both appear. Finish adds no
    /// search: it sets the sign because a text is present, sets the button state and then asks for
    /// the panel to be hidden, in that order.
    /// </summary>
    [Fact]
    public void FinishWithOnlyATextSignsOnAndClosesThePanel()
    {
        var (stage, panel) = Open();
        using var _ = stage;
        using var recorder = new Recorder();
        panel.SearchInputField.Text = "a";
        panel.SearchInputField.Text = "ab";
        stage.Host.Click(panel.FinishBtn.Node);
        Assert.Equal([((ushort)UIDeckBuilderPanel.SearchCard, "a"), ((ushort)UIDeckBuilderPanel.SearchCard, "ab"),
            ((ushort)UICardGroupHeadBtnCtrl.SetFilerSign, true), ((ushort)UICardGroupHeadBtnCtrl.SetBtnState, true),
            ((ushort)UICardGroupRightPanelCtrl.HideCardFilterPanel, null)], recorder.Events.Select(e => (e.Id, e.Arg)));
    }
}
