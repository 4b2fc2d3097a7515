/*
 * Runs the guide overlay on a BattleStage with short step tables and checks how steps show, wait,
 * finish and hand over. Tests fill the tables through GuideTables.Steps, bring a step up with
 * Show, then move it on by a tap, a GuideCallBack or stage time, and read the outcome from
 * NewbieMgr, the panel and the fake battle's Done list. The constructor diverts the static hooks
 * for the battle, the title, the end curtain and sending; Dispose puts the sender back and resets
 * the tutorial state.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Tutorial;

[Collection(ConfigCollection.Name)]
public sealed class GuideOverlayTests : IDisposable
{
    private readonly BattleStage _stage = new();
    private readonly FakeGuideBattle _battle = new();
    private readonly List<(string Command, object?[] Values)> _sent = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the sender that
    /// the constructor is about to replace.
    /// </summary>
    private readonly Action<Client.Net.CommandDescriptor, object?[]> _oldSend = GuidePanel.SendBattle;

    /// <summary>
    /// Reset has to come first because it installs a fake battle of its own; in the other order the
    /// tests would read a fake that NewbieMgr no longer uses.
    /// </summary>
    public GuideOverlayTests()
    {
        GuideFixture.Reset();
        NewbieMgr.Battle = _battle;
        NewbieMgr.HideTitle = () => { };
        NewbieMgr.EndCurtain = () => _battle.Done.Add("end curtain");
        GuidePanel.SendBattle = (c, v) => _sent.Add(($"{c.Module}/{c.Message}", v));
    }

    private static GuidePanel Panel => GuidePanel.Existing()!;

    /// <summary>
    /// The 0.1 s run here counts towards the step's own delays and timers, which the waits in the
    /// tests build on.
    /// </summary>
    private void Show(string step)
    {
        NewbieMgr.ShowGuideByStep(step);
        _stage.Run(0.1f);
    }

    [Fact]
    public void AFreeStepWaitsOutItsTapDelayAndItsBackdropTakesTheOpacity()
    {
        GuideTables.Steps("1|DelayCanClick=2|Opacity=128", "2|Opacity=");
        Show("1");
        Assert.True(NewbieMgr.isGuiding);
        Assert.Equal(128, Panel.Bg.Color.Alpha);
        // A tap inside the 2 s delay is ignored. The 0.1 s from Show and the 2 s below take the
        // step past the delay, and the same tap then leads to step 2.
        Panel.OnCloseBtnCallBack();
        Assert.Equal("1", NewbieMgr.currGuideStep);
        _stage.Run(2);
        Panel.OnCloseBtnCallBack();
        _stage.Run(0.1f);
        Assert.Equal("2", NewbieMgr.currGuideStep);
        // An empty Opacity cell makes the backdrop fully clear; it does not keep the 128 of the
        // step before.
        Assert.Equal(0, Panel.Bg.Color.Alpha);
    }

    [Fact]
    public void AForcedStepBlocksTheBoardUnlessItsBlockerIsSwitchedOff()
    {
        GuideTables.Steps("1|IsForce=1", "2|IsForce=1|IsCloseBoxlider=1");
        Show("1");
        Assert.False(Panel.CloseBtn.Node.ActiveSelf);
        Assert.True(Panel.boxCollider.Enabled);
        // Hiding the button is not enough: a forced step must also ignore its handler when that is
        // called directly.
        Panel.OnCloseBtnCallBack();
        Assert.Equal("1", NewbieMgr.currGuideStep);
        Show("2");
        Assert.False(Panel.boxCollider.Enabled);
    }

    [Fact]
    public void AnAutoFinishLeftFromATakenAwayStepNeverFinishesTheStepShownAfterIt()
    {
        GuideTables.Steps("1|ShowTime=3|DelayCanClick=5", "7|IsForce=1", "8");
        Show("1");
        NewbieMgr.RemoveGuide(true);
        Show("7");
        // Step 1 would finish itself after 3 s. The 6 s under step 7 outlast that timer and the 5
        // s tap delay, so a leftover finish would show as a move to step 8.
        _stage.Run(6);
        Assert.Equal("7", NewbieMgr.currGuideStep);
        Assert.True(NewbieMgr.isGuiding);
    }

    [Fact]
    public void ADragStepGoesAwayWhenTheCardLeavesTheHandAndComesBackWhenThePlayIsCancelled()
    {
        GuideTables.Steps("12|GuideType=3|Condition=10002|Condition3=1|FinishOperate=1|IsForce=1|IsCloseBoxlider=1", "13|GuideType=0");
        Show("12");
        Assert.Contains("mark 10002", _battle.Done);
        // Takes step 12 off the screen and makes 13 current without showing it, while preStep
        // remembers 12 in case the play is called off.
        NewbieMgr.GuideCallBack(false);
        Assert.False(NewbieMgr.isGuiding);
        Assert.Equal(("13", "12"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
        // Still answered from step 12, whose Condition3 is 1, although 13 is the current step by
        // now.
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "1"));
        Assert.False(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "0"));

        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
        _stage.Run(0.1f);
        Assert.Equal("12", NewbieMgr.currGuideStep);
        Assert.True(NewbieMgr.isGuiding);

        // The other outcome, a play that goes through: preStep is emptied, and ShowGuide then
        // brings up step 13, which was already current.
        NewbieMgr.GuideCallBack(false);
        NewbieMgr.ClearPreStep();
        NewbieMgr.ShowGuide();
        _stage.Run(0.1f);
        Assert.Equal(("13", ""), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
        Assert.True(NewbieMgr.isGuiding);
    }

    /// <summary>
    /// An empty operation goes on to step 3 with the guide showing. 1 makes step 3 current but
    /// shows nothing, and 2 ends the chain with an empty current step. 9 makes step 3 current while
    /// the row of step 2 stays loaded and the guide still counts as showing.
    /// </summary>
    [Theory]
    [InlineData("", "3")]
    [InlineData("1", "3")]
    [InlineData("2", "")]
    [InlineData("9", "2")]
    public void TheFinishOperationDecidesWhatFollows(string operate, string next)
    {
        GuideTables.Steps($"2|FinishOperate={operate}", "3");
        NewbieMgr.IsInGuide = true;
        Show("2");
        NewbieMgr.GuideCallBack(false);
        _stage.Run(0.1f);
        Assert.Equal(operate is "" or "9", NewbieMgr.isGuiding);
        Assert.Equal(operate == "2" ? "" : "3", NewbieMgr.currGuideStep);
        if (operate == "9") Assert.Equal("2", NewbieMgr.m_guideInfoConf?._rowData[0]);
        _ = next;
    }

    [Fact]
    public void TheEndOperationLeavesTheTutorialAndPlaysTheEndCurtain()
    {
        GuideTables.Steps("2|FinishOperate=3");
        NewbieMgr.IsInGuide = true;
        NewbieMgr.indieGuideId = 104;
        Show("2");
        // No stage time runs after this call, so the flags, the lesson id and the end curtain must
        // all be dealt with inside it.
        NewbieMgr.GuideCallBack(false);
        Assert.False(NewbieMgr.IsInGuide);
        Assert.Equal(0, NewbieMgr.indieGuideId);
        Assert.Equal("", NewbieMgr.currGuideStep);
        Assert.Contains("settings gone", _battle.Done);
        Assert.Contains("end curtain", _battle.Done);
    }

    [Fact]
    public void StepsThatActFinishAtOnceOrWaitAsTheirKindSays()
    {
        GuideTables.Steps(
            "1|GuideType=12|BlockType=3,1", "2|GuideType=10|RoundEndCheck=2,3", "3|GuideType=12|BlockType=",
            "4|GuideType=14|DrawCardCount=0", "5|GuideType=14|DrawCardCount=2", "6|GuideType=19", "7|GuideType=17", "8");
        NewbieMgr.IsInGuide = true;
        NewbieMgr.IsBlockCube = true;
        Show("1");
        _stage.Run(0.2f);
        // Steps 1 and 2 have finished without a tap, in the 0.3 s since step 1 was asked for.
        Assert.Equal("3", NewbieMgr.currGuideStep);
        // BlockType 3,1 blocks the turn light and the turn banner but leaves the hero head alone.
        Assert.True(NewbieMgr.IsBlockTurnLigt && NewbieMgr.IsBlockYouTurn && !NewbieMgr.IsBlockHeroHead);
        Assert.Equal(["glow off", "close banner"], _battle.Done.Where(d => d is "glow off" or "close banner"));
        // The cell of step 2 stays in NewbieMgr after the chain has moved on, for the end-of-turn
        // check to read.
        Assert.Equal("2,3", NewbieMgr.RoundEndCheck);

        Show("4");
        NewbieMgr.DrawPlayedBack();
        Show("5");
        // Step 4, with a count of 0, has sent nothing; step 5 sends one request with its 2 as a
        // byte.
        Assert.Equal([("102/23", new object?[] { (byte)2 })], _sent.Select(s => (s.Command, s.Values)));
        // Step 5 waits for the drawn cards to have been played back, and this call is what
        // finishes it.
        NewbieMgr.DrawPlayedBack();
        _stage.Run(0.1f);
        Assert.Equal("6", NewbieMgr.currGuideStep);
        Assert.False(NewbieMgr.IsBlockCube);
        Assert.Contains("cube", _battle.Done);
        Panel.OnCloseBtnCallBack();
        _stage.Run(0.1f);
        Assert.Equal("7", NewbieMgr.currGuideStep);
        // Skip(1) passes over the draw request, leaving two 102/24 messages that must carry 4
        // first and then 2.
        Assert.Equal(["102/24", "102/24"], _sent.Skip(1).Select(s => s.Command));
        Assert.Equal([(byte)4, (byte)2], _sent.Skip(1).Select(s => s.Values[0]));
    }

    [Fact]
    public void TheHeroPortraitStepFinishesAfterASecondAndItsSmokeNeverOutlivesTheOverlay()
    {
        GuideTables.Steps("1|GuideType=13|HeroIconSide=1|HeroIconType=0|HeroIconName=head_3", "2|IsForce=1",
            "3|GuideType=13|HeroIconType=7");
        Show("1");
        Assert.Contains("icon enemy head_3", _battle.Done);
        Assert.NotNull(Smoke());
        // Removal takes the smoke away at once and the pending finish with it: 1.2 s later the
        // step is still 1.
        NewbieMgr.RemoveGuide(false);
        Assert.Null(Smoke());
        _stage.Run(1.2f);
        Assert.Equal("1", NewbieMgr.currGuideStep);

        Show("1");
        _stage.Run(1.2f);
        Assert.Equal("2", NewbieMgr.currGuideStep);
        Assert.Null(Smoke());

        // With HeroIconType 7 no smoke is left and the step does not move on after the second.
        Show("3");
        _stage.Run(1.2f);
        Assert.Equal("3", NewbieMgr.currGuideStep);
        Assert.Null(Smoke());
    }

    /// <summary>
    /// Gives null both when there is no guide root and when the smoke is gone from it.
    /// </summary>
    private static Node? Smoke() => GuideRoots.GuideRoot()?.FindChild("EftUIGuiderPanelSmokeDis");

    [Fact]
    public void EffectsComeAfterTheirDelayAndGoWithTheStep()
    {
        // Three effects are listed but two are expected: 99 brings none and must not stop the
        // others. The 0.1 s from Show is still short of the 0.5 s delay.
        GuideTables.Steps("1|GuideEffect=1,19,99|GuideEffectDelay=0.5");
        Show("1");
        Assert.Empty(GuideEffectMgr.Effects);
        _stage.Run(0.5f);
        Assert.Equal(["EftGuideResource", "EftGuideBlackBG"], GuideEffectMgr.Effects.Select(e => e.Name));
        Assert.All(GuideEffectMgr.Effects, e => Assert.Same(GuideRoots.EffectPanel(), e.Parent));
        NewbieMgr.RemoveGuide(true);
        // Both the manager's list and the nodes under the effect panel have to be emptied; one
        // alone would leave stale entries or visible effects.
        Assert.Empty(GuideEffectMgr.Effects);
        Assert.Empty(GuideRoots.EffectPanel()!.Children);
    }

    [Fact]
    public void ALiftedWidgetStandsAboveTheOverlayAndGoesBackToItsPlaceAndOrder()
    {
        var main = SceneLoaderMain.GetInst()!;
        // The button stands between First and Last, so a return to index 1 differs from being put
        // at either end.
        var bar = main.mainUIRoot.Add(Ui.Rect("Bar", 600, 100).At(0.5f, 0.5f, 300, 200));
        bar.Add(Ui.Rect("First", 10, 10));
        var button = bar.Add(Ui.Rect("BuyBtn", 100, 60).At(0.5f, 0.5f, 50, 0));
        bar.Add(Ui.Rect("Last", 10, 10));
        var before = button.Position;
        GuideTables.Steps("1|Canvas=MainCanvas|Widget=Bar/BuyBtn", "2|Canvas=MainCanvas|Widget=Bar/Missing", "3");
        Show("1");
        // Lifting means moving the node under the guide root as its last child, with its position
        // kept.
        Assert.Same(GuideRoots.GuideRoot(), button.Parent);
        Assert.Same(button, button.Parent!.Children[^1]);
        Assert.True(Vector3.Distance(before, button.Position) < 0.01f);
        // Step 2 names a widget that does not exist. The button of step 1 must go back all the
        // same, the miss is logged, and the step can still be tapped away.
        Show("2");
        Assert.Same(bar, button.Parent);
        Assert.Equal(1, button.SiblingIndex);
        Assert.True(Vector3.Distance(before, button.Position) < 0.01f);
        Assert.Contains(_stage.Logged, l => l.Contains("no widget Bar/Missing", StringComparison.Ordinal));
        Panel.OnCloseBtnCallBack();
        _stage.Run(0.1f);
        Assert.Equal("3", NewbieMgr.currGuideStep);
    }

    /// <summary>
    /// An empty list falls back on the ready troop check, and -1,0 switches that off. Check 1 warns
    /// of a ready troop even after an attack, and 3 warns while an upgrade is possible. In the last
    /// row 9 is passed over and 2 finds an empty hand, so no box comes although an upgrade is open.
    /// </summary>
    [Theory]
    [InlineData("", true, false, 0, false, true)]
    [InlineData("", false, false, 0, false, false)]
    [InlineData("-1,0", true, false, 0, false, false)]
    [InlineData("1", true, true, 0, false, true)]
    [InlineData("2,3", false, false, 2, true, true)]
    [InlineData("3", false, false, 0, true, true)]
    [InlineData("9,2", false, false, 0, true, false)]
    public void EndOfTurnChecksWarnInTheirOrderAndShowAtMostOneBox(string checks, bool readyTroop, bool attacked, int hand, bool canUpgrade, bool warns)
    {
        NewbieMgr.RoundEndCheck = checks;
        (_battle.HasReadyTroop, _battle.AttackedThisTurn, _battle.OwnHandCount, _battle.CanStillUpgrade) = (readyTroop, attacked, hand, canUpgrade);
        var open = MsgBoxPanel.OpenCount;
        Assert.Equal(warns, NewbieMgr.RoundEndWarning());
        // The 2,3 row has cards in hand and an upgrade open, yet the count may rise by 1 only.
        Assert.Equal(open + (warns ? 1 : 0), MsgBoxPanel.OpenCount);
        NewbieMgr.IsBlockCube = true;
        _battle.OwnHandCount = 0;
        Assert.False(NewbieMgr.ShowAreaWarning());
    }

    /// <summary>
    /// Effects and tutorial state are cleared while the stage still stands; the stage itself goes
    /// last.
    /// </summary>
    public void Dispose()
    {
        GuidePanel.SendBattle = _oldSend;
        GuideEffectMgr.RemoveGuideEft();
        GuideFixture.Reset();
        _stage.Dispose();
    }
}
