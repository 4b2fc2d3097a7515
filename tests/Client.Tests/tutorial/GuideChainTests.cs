/*
 * Drives the hand-over after a guide battle: GuideChain.AfterBattle returns a wait in seconds and
 * a continuation, and the tests step a FaceStage past that wait and then call the continuation
 * themselves. Chain builds both curtains on one stage and puts a recording SDK into PlatformBase,
 * so the curtain that closes and the event that is sent can both be checked. The tutorial flags
 * and the SDK are static state shared with other tests, so what a test changes is put back at its
 * end.
 */
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Tutorial;

/// <summary>What follows a guide battle's last record: the next battle behind the transition curtain, or the end curtain.</summary>
[Collection(ConfigCollection.Name)]
public sealed class GuideChainTests
{
    /// <summary>
    /// Keeps tutorial events in call order, so a test can compare the whole list and notice one
    /// that is missing, repeated or early.
    /// </summary>
    private sealed class RecordingSdk : SDKInterfaceBase
    {
        public List<(string Content, string Id, int Success)> Events { get; } = [];

        public override void OnTutorialEvent(string sContentData, string iContentId, int iSuccess) => Events.Add((sContentData, iContentId, iSuccess));
    }

    /// <summary>
    /// Puts the two curtains under the same canvas and swaps the static SDK. The caller owns the
    /// stage and has to put a plain SDKInterfaceBase back.
    /// </summary>
    private static (FaceStage Stage, GuideTransitionPanel Transition, GuideEndPanel End, RecordingSdk Sdk) Chain()
    {
        var stage = new FaceStage();
        var transition = Game.Resources.Instantiate("PrefabUI/Common/Guide/GuideTransitionPanel", stage.Canvas)!.GetComponent<GuideTransitionPanel>()!;
        var end = Game.Resources.Instantiate(GuideEndPanel.TemplatePath, stage.Canvas)!.GetComponent<GuideEndPanel>()!;
        var sdk = new RecordingSdk();
        PlatformBase.sdkInterface = sdk;
        return (stage, transition, end, sdk);
    }

    [Fact]
    public void A_next_guide_id_closes_the_transition_curtain_and_asks_for_that_battle_after_it()
    {
        var (stage, transition, end, sdk) = Chain();
        using var _ = stage;
        // Saved first because GuideFixture.Reset writes false and 0 into these two, whatever they
        // held before; the finally block therefore restores them after the reset.
        var (inGuide, guide) = (NewbieMgr.IsInGuide, NewbieMgr.currGuideId);
        try
        {
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) = (true, 105);
            var (seconds, then) = GuideChain.AfterBattle(105);
            Assert.True(transition.Node.ActiveSelf);
            Assert.False(end.IsShown);
            Assert.Equal(transition._anim.Length(GuideTransitionPanel.BeginClip), seconds);
            // The extra 0.1 s carries the stage past the end of the clip. The list must still be
            // empty then: time alone asks for no battle, only the continuation does.
            stage.Host.StepSeconds(seconds + 0.1f);
            Assert.Empty(sdk.Events);
            then();
            Assert.Equal([("{}", "105", 1)], sdk.Events);
            Assert.True(NewbieMgr.IsInGuide);
        }
        finally
        {
            // The end step the chain shows stays stored otherwise, and would hold back later battles' plays.
            GuideFixture.Reset();
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) = (inGuide, guide);
            PlatformBase.sdkInterface = new SDKInterfaceBase();
        }
    }

    /// <summary>
    /// Both 999 and 0 take the ending path: the end curtain shows, the transition curtain stays
    /// inactive, and the continuation clears IsInGuide without sending an event.
    /// </summary>
    [Theory]
    [InlineData(999)]
    [InlineData(0)]
    public void The_chain_s_end_and_a_lesson_s_end_leave_the_tutorial_behind_the_end_curtain(int guideId)
    {
        var (stage, transition, end, sdk) = Chain();
        using var _ = stage;
        var (inGuide, guide) = (NewbieMgr.IsInGuide, NewbieMgr.currGuideId);
        try
        {
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) = (true, guideId);
            var (seconds, then) = GuideChain.AfterBattle(guideId);
            Assert.True(end.IsShown);
            Assert.False(transition.Node.ActiveSelf);
            Assert.Equal(end._anim.Length(GuideTransitionPanel.BeginClip), seconds);
            stage.Host.StepSeconds(seconds + 0.1f);
            then();
            Assert.False(NewbieMgr.IsInGuide);
            Assert.Empty(sdk.Events);
        }
        finally
        {
            // The end step the chain shows stays stored otherwise, and would hold back later battles' plays.
            GuideFixture.Reset();
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) = (inGuide, guide);
            PlatformBase.sdkInterface = new SDKInterfaceBase();
        }
    }

    /// <summary>
    /// The first case is a battle of the chain, whose state (true, 102) must survive a failed
    /// entry. The second is a lesson begun outside the tutorial: its 103 is written over (false,
    /// 999), which must come back.
    /// </summary>
    [Theory]
    [InlineData(false, true, 102)]
    [InlineData(true, false, 999)]
    public void A_guide_battle_that_never_begins_lifts_the_curtain_and_puts_a_lesson_s_state_back(bool lesson, bool inGuideBefore, int guideBefore)
    {
        var (stage, transition, _, _) = Chain();
        using var _ = stage;
        try
        {
            (NewbieMgr.IsInGuide, NewbieMgr.currGuideId) = (inGuideBefore, guideBefore);
            // Called while the earlier state still stands; the lesson's values are written over it
            // only afterwards.
            GuideChain.AskingForBattle(lesson);
            if (lesson) (NewbieMgr.IsInGuide, NewbieMgr.currGuideId, NewbieMgr.indieGuideId) = (true, 103, 103);
            transition.StartTransOnly();
            stage.Host.StepSeconds(transition._anim.Length(GuideTransitionPanel.BeginClip) + 0.1f);

            // This only starts the lift. The curtain's node goes inactive once the end clip has
            // played, hence the second wait.
            GuideChain.EntryFailed();
            stage.Host.StepSeconds(transition._anim.Length(GuideTransitionPanel.EndClip) + 0.1f);
            Assert.False(transition.Node.ActiveSelf);
            Assert.False(GuideChain.IsEntering);
            Assert.Equal((inGuideBefore, guideBefore, 0), (NewbieMgr.IsInGuide, NewbieMgr.currGuideId, NewbieMgr.indieGuideId));

            // Once the battle has begun, a later box is no refusal of it.
            GuideChain.AskingForBattle(lesson: false);
            // BattleBegun ends the entering phase, so the same EntryFailed call now leaves the
            // curtain alone: it is still active after a full end clip.
            GuideChain.BattleBegun();
            transition.StartTransOnly();
            GuideChain.EntryFailed();
            stage.Host.StepSeconds(transition._anim.Length(GuideTransitionPanel.EndClip) + 0.1f);
            Assert.True(transition.Node.ActiveSelf);
        }
        finally
        {
            GuideFixture.Reset();
            // Reset does not assign indieGuideId itself, so the lesson's 103 is cleared here.
            NewbieMgr.indieGuideId = 0;
            PlatformBase.sdkInterface = new SDKInterfaceBase();
        }
    }

    [Fact]
    public void The_end_curtain_parts_only_when_it_is_down()
    {
        var (stage, _, end, _) = Chain();
        using var __ = stage;
        // Parting a curtain that was never closed must not bring it up, even 2 seconds later.
        end.EndTransOnly();
        stage.Host.StepSeconds(2);
        Assert.False(end.IsShown);
        end.StartTransOnly();
        // Asked for in the same frame as the closing, so the parting must not depend on the begin
        // clip having played to its end.
        end.EndTransOnly();
        stage.Host.StepSeconds(end._anim.Length(GuideTransitionPanel.EndClip) + 0.1f);
        Assert.False(end.IsShown);
        PlatformBase.sdkInterface = new SDKInterfaceBase();
    }
}
