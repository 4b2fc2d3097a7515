using ThreeTemples.Client.Tutorial;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Tutorial;

/// <summary>
/// A new account plays the first guide battle, leaves the second one midway by the settings menu's quit button,
/// lands on the main screen outside the tutorial, logs out and in again, and is taken back into the battle it had
/// reached, which it then wins.
/// </summary>
public sealed class TutorialResumePlaythrough : GuideWalk
{
    private const string Account = "second-steps", Password = "ferry-lamp-7", Nickname = "Brin Ashdown";

    private const int First = 101, Quit = 102;

    // The step of the quit battle at which the player leaves: its first spell, well inside the battle.
    private const string LeaveAt = "2009";

    protected override void Run()
    {
        NewAccountToCurtain(Account, Password, Nickname, pictures: false);
        PlayGuideBattle(WaitGuideBattle(First, null), First, null);
        var bm = WaitGuideBattle(Quit, null);
        if (!PlayGuideBattle(bm, Quit, null, step => step == LeaveAt))
            throw new PlaythroughFailure($"guide battle {Quit} ended before step {LeaveAt}");
        LeaveBattle();
        LogOutAndIn();
        var again = WaitGuideBattle(Quit, "resume-entered-again");
        if (NewbieMgr.indieGuideId != 0) throw new PlaythroughFailure($"the resumed battle runs as lesson {NewbieMgr.indieGuideId}");
        PlayGuideBattle(again, Quit, null);
        WaitGuideBattle(Quit + 1, "resume-next");
    }

    /// <summary>The settings menu's quit button: the battle is given up and the main screen comes, outside the tutorial.</summary>
    private void LeaveBattle()
    {
        PressAndWaitShown("SetBtn", "QuitGuideBtn");
        Idle(0.5f);
        Shot("resume-quit");
        Click("QuitGuideBtn");
        WaitUntilReal(() => !NewbieMgr.IsInGuide && FindShown("MainPanel") != null, "the main screen after leaving the tutorial", 40);
        ClaimDailySignIn();
        WaitCoverDown();
        Idle(1);
        Shot("resume-left");
        if (NewbieMgr.isGuiding) throw new PlaythroughFailure("a guide step still shows over the main screen");
    }

    /// <summary>The main screen's settings menu logs out; the remembered account logs in again with one press.</summary>
    private void LogOutAndIn()
    {
        PressAndWaitShown("SetBtn", "LogoutBtn");
        Click("LogoutBtn");
        WaitLoginScreen();
        Click("LoginBtn");
    }
}
