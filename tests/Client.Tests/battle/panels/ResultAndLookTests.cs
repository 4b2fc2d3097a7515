/*
 * Checks the result screen outside the ladder and draws the battle panels in English and Chinese.
 * The result tests set the mode first, then instantiate the panel under TopUI, and only then
 * dispatch the show event that fills it. The drawing test puts many panels up together, saves
 * pictures of them under the language's name and requires that no error was logged.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.BattlePanels;

[Collection(ConfigCollection.Name)]
public sealed class ResultAndLookTests
{
    /// <summary>
    /// Losing and adventure mode are both needed for the note: an adventure win and a PVE loss each
    /// lack one of them.
    /// </summary>
    [Theory]
    [InlineData(PVPModeEnum.AdventureMode, false, true)]
    [InlineData(PVPModeEnum.AdventureMode, true, false)]
    [InlineData(PVPModeEnum.PVEMode, false, false)]
    public void OnlyALostAdventureBattleSaysThatTheRunGoesOn(PVPModeEnum mode, bool win, bool said)
    {
        using var stage = new BattleStage(true);
        DataManager.Instance.ePVPMode = mode;
        var node = Game.Resources.Instantiate(BattleResultPanel.TemplatePath, stage.Scene.Roots.First(r => r.Name == "TopUI"))!;
        var panel = node.GetComponent<BattleResultPanel>()!;
        GameEventMgr.GetInstance().DispatchUIEvent(UIBattleResultPanel.ShowPanel, win);
        Assert.Equal(said, panel.AdventureRunNote.ActiveSelf);
        // The label may sit on a child or on the note node itself, so both are tried.
        var note = panel.AdventureRunNote.GetComponentInChildren<Engine.Ui.Label>() ?? panel.AdventureRunNote.GetComponent<Engine.Ui.Label>();
        Assert.Equal(BattleText.Get(BattleTextKeys.AdventureRunGoesOn), note!.Text);
        // If the text lookup gave back the key itself, the comparison above would still pass; this
        // check catches a missing text.
        Assert.DoesNotContain(BattleTextKeys.AdventureRunGoesOn, note.Text);
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("zh", false)]
    public void AResultOutsideTheLadderLiftsItsCoverAndLeavesByItselfAfterThreeSeconds(string language, bool english)
    {
        using var stage = new BattleStage(english);
        // The mode decides how the screen ends: in PVE it leaves by itself, while the ladder tests
        // wait for the close button to be freed.
        DataManager.Instance.ePVPMode = PVPModeEnum.PVEMode;
        var covers = new List<bool>();
        var node = Game.Resources.Instantiate(BattleResultPanel.TemplatePath, stage.Scene.Roots.First(r => r.Name == "TopUI"))!;
        var panel = node.GetComponent<BattleResultPanel>()!;
        GameEventMgr.GetInstance().DispatchUIEvent(UIBattleResultPanel.ShowPanel, true, 1, 0, true);
        Assert.True(panel.WinPanel.ActiveSelf);
        Assert.False(panel.LosePanel.ActiveSelf);
        Assert.True(panel.BottomPanel.ActiveSelf);
        Assert.True(panel.BottomImages[0].ActiveSelf && !panel.BottomImages[1].ActiveSelf);
        Assert.False(panel.UntimelyGiveUpPanel.ActiveSelf);
        Assert.True(panel.ContinueWinPanel.ActiveSelf);
        // The picture is taken at one second, while the panel is still up. The next run brings the
        // total to 3.2 seconds, just past the three after which it leaves.
        stage.Run(1);
        stage.Save(language, "48-battle-result");
        stage.Run(2.2f);
        // Either the component or its whole node may be the thing destroyed, and both count as
        // having left.
        Assert.True(panel.IsDestroyed || node.IsDestroyed);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("zh", false)]
    public void TheBattlePanelsDrawInBothLanguages(string language, bool english)
    {
        using var stage = new BattleStage(english);
        var hud = BattleMainPanel.GetInst()!;
        hud.SetEnemyName(english ? "Robot Sage" : "机器人贤者");
        hud.SetResourceM(3, 5);
        hud.SetResourceE(7, 7);
        hud.ShowPanel();
        hud.ShowNextText(true);
        // Goes to the log strip directly, so the five entries need not wait a second each. The
        // second value runs 1, 2, 3, 0, 1 to draw several kinds in one picture.
        for (var i = 1; i <= 5; i++)
            hud.LogPanel.SetBattleLog([i % 2 == 0, i % 4, "1000" + i, 0, 0, new Dictionary<int, List<List<object>>>()]);
        BattleTurnPanel.GetInst()!.Show(false);
        BattleCountdownPanel.GetInst()!.Countdown(15);
        BattleMsgPanel.GetInst()!.Show(BattleText.Get(BattleTextKeys.NoMana), 2);
        BattleTargetDesPanel.GetInst()!.ShowPanel(BattleText.Get(BattleTextKeys.ChooseTroopToReplace), 0, null);
        var greet = BattleGreetPanel.GetInst()!;
        greet.ShowGreet(false, 0);
        stage.Run(0.5f);
        stage.Save(language, "41-battle-hud");
        // Takes the turn banner away before the opening hand is drawn in the same place for the
        // second picture.
        BattleTurnPanel.GetInst()!.Close();
        var change = BattleChangeCardPanel.GetInst()!;
        change.ShowPanel(true);
        change.Countdown();
        greet.SetOptionActive(true);
        stage.Run(0.5f);
        stage.Save(language, "42-battle-opening-and-emotes");
        // An error raised on each frame would fill the failure message, so repeats are folded into
        // one.
        Assert.Empty(stage.Errors.Distinct());
    }
}
