/*
 * Opens the result screen in ladder mode with a ladder state from before the battle and one from
 * after it, then lets its animation run and counts the stars. Open writes both states to static
 * data and raises the show event; Lit reads the result from the star nodes. The run times matter,
 * because a check made too early still sees the old stars.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.BattlePanels;

/// <summary>The ladder block of the result screen over the real ladder tables: the stars that a win lights or a loss breaks, and the new division after a promotion.</summary>
[Collection(ConfigCollection.Name)]
public sealed class LadderResultTests
{
    private static BattleResultPanel Open(BattleStage stage, bool win, LadderInfo before, LadderInfo after)
    {
        // The order counts: the mode and both ladder states must be in place before the event, and
        // the panel must exist by then to receive it.
        DataManager.Instance.ePVPMode = PVPModeEnum.LadderMode;
        (LadderData.lastLadderInfo, LadderData.currLadderInfo) = (before, after);
        var node = Game.Resources.Instantiate(BattleResultPanel.TemplatePath, stage.Scene.Roots.First(r => r.Name == "TopUI"))!;
        GameEventMgr.GetInstance().DispatchUIEvent(UIBattleResultPanel.ShowPanel, win, 0, 0, false);
        return node.GetComponent<BattleResultPanel>()!;
    }

    /// <summary>
    /// StarItem sits among the stars but is not counted. A star counts as lit once its inner node
    /// is scaled above half, so one in mid-animation already has a definite answer.
    /// </summary>
    private static int Lit(BattleResultPanel panel) =>
        panel.StarRoot.Children.Where(c => c != panel.StarItem).Count(f => f.FindChild("Star")!.LocalScale.X > 0.5f);

    [Fact]
    public void AWinInTheSameDivisionLightsOneMoreStarAndThenFreesTheCloseButton()
    {
        using var stage = new BattleStage();
        var panel = Open(stage, true, LadderInfo.Of(1, 1, 0), LadderInfo.Of(1, 2, 0));
        stage.Run(2.5f);
        Assert.True(panel.LadderPanle.ActiveSelf && panel.LadderNormalPanel.ActiveSelf && !panel.LadderLegendPanel.ActiveSelf);
        Assert.Equal(LadderCI.DisplayName(1), panel.LadderDisplayNameTxt.Text);
        Assert.Equal(LadderCI.GetStarUp(1), panel.StarRoot.Children.Count(c => c != panel.StarItem));
        // At 2.5 seconds the screen still shows the one star from before the battle; the second is
        // checked 4 seconds later.
        Assert.Equal(1, Lit(panel));
        stage.Run(4);
        stage.Save("en", "49-battle-ladder");
        Assert.Equal(2, Lit(panel));
        Assert.True(panel.CloseBtn.Interactable);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void APromotionFillsTheOldDivisionThenShowsTheNewOne()
    {
        using var stage = new BattleStage();
        var stars = LadderCI.GetStarUp(1);
        // The star number keeps counting across divisions: stars + 1 fills division 1 and leaves
        // one lit star in division 2.
        var panel = Open(stage, true, LadderInfo.Of(1, stars, 0), LadderInfo.Of(2, stars + 1, 0));
        // Long enough for both stages, filling the old division and then showing the new one.
        stage.Run(14);
        Assert.Equal(LadderCI.DisplayName(2), panel.LadderDisplayNameTxt.Text);
        Assert.Equal(1, Lit(panel));
        Assert.True(panel.CloseBtn.Interactable);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ALossBreaksTheLastStar()
    {
        using var stage = new BattleStage();
        var panel = Open(stage, false, LadderInfo.Of(1, 2, 0), LadderInfo.Of(1, 1, 0));
        stage.Run(8);
        Assert.Equal(1, Lit(panel));
        Assert.True(panel.CloseBtn.Interactable);
        Assert.Empty(stage.Errors);
    }
}
