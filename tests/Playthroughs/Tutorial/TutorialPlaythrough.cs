using ThreeTemples.Client.Tutorial;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Tutorial;

/// <summary>
/// A brand-new account on a stand-in that starts new roles in the tutorial: the notice, the naming form with a
/// homeland from its list, the intro story page by page to the wake-up scene and the loading curtain; then every
/// guide battle of the chain played by following its steps, the tutorial's end step and the main screen; last, a
/// lesson chosen from the battle entry's lesson list and played to its end.
/// </summary>
public sealed class TutorialPlaythrough : GuideWalk
{
    private const string Account = "first-steps", Password = "lantern-road-3", Nickname = "Aster Vale";

    /// <summary>The battles of the chain, in the order the server hands them out.</summary>
    public static readonly int[] Chain = [101, 102, 103, 104];

    protected override void Run()
    {
        NewAccountToCurtain(Account, Password, Nickname, pictures: true);
        foreach (var id in Chain)
        {
            var bm = WaitGuideBattle(id, $"tutorial-{id}-title");
            if (id == Chain[0])
                WaitUntil(() => PreGuidePanel.Current == null, "the intro panel going once the battle has begun", 10);
            PlayGuideBattle(bm, id, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        EndStep();
        Lesson();
    }

    /// <summary>The chain's end curtain and its last note, tapped away to the main screen.</summary>
    private void EndStep()
    {
        WaitUntilReal(() => GuidePanel.Existing() is { IsShowing: true, m_bCanTouch: true }, "the tutorial's end step", 30);
        Idle(0.5f);
        Shot("tutorial-end");
        Tap(GuidePanel.Existing()!);
        WaitMain();
        if (NewbieMgr.IsInGuide || NewbieMgr.currGuideId != NewbieMgr.GuideDone)
            throw new PlaythroughFailure($"the tutorial ended at guide {NewbieMgr.currGuideId}, in the guide {NewbieMgr.IsInGuide}");
        // The first main screen offers the day's sign-in, as it does to every player.
        ClaimDailySignIn();
        Idle(1);
        Shot("tutorial-main");
    }

    /// <summary>The battle entry's lesson list, its first lesson played through, and the way back.</summary>
    private void Lesson()
    {
        // The first main screen after the tutorial plays its entrance.
        PressAndWaitShown("StartBtn", Client.Modes.PVPSelectCardGroupPanel.TypeName);
        PressAndWaitShown("GuideToggle", nameof(BasicMovePanel));
        var list = Shown(nameof(BasicMovePanel)).GetComponent<BasicMovePanel>()!;
        Idle(0.6f);
        Shot("tutorial-lessons");
        var lesson = list.entries[0].Node.GetComponent<Client.Framework.Widgets.UIEventListener>()?.parameter as int?
            ?? throw new PlaythroughFailure("the first lesson button starts no lesson");
        // The lesson's curtain closes over the list at once.
        WaitCoverDown();
        Click(list.entries[0].Node);
        var bm = WaitGuideBattle(lesson, "tutorial-lesson-title");
        if (NewbieMgr.indieGuideId != lesson) throw new PlaythroughFailure($"the lesson runs as {NewbieMgr.indieGuideId}");
        PlayGuideBattle(bm, lesson, null);
        // A lesson chosen from the battle entry leaves the player where they chose it.
        WaitUntilReal(() => !NewbieMgr.IsInGuide && FindShown(Client.Modes.PVPSelectCardGroupPanel.TypeName) != null, "the way back from the lesson", 40);
        WaitCoverDown();
        Idle(1);
        Shot("tutorial-lesson-back");
        PressAndWaitShown("BackBtn", "MainPanel");
        WaitCoverDown();
    }
}
