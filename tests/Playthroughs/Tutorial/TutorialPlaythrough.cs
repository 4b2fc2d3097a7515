using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Playthroughs.Account;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Tutorial;

/// <summary>
/// A brand-new account on a stand-in that starts new roles in the tutorial: the notice, the naming form with a
/// homeland from its list, the intro story page by page to the wake-up scene, the skip to the loading curtain, and
/// the first guide battle opening under its title.
/// </summary>
public sealed class TutorialPlaythrough : AccountPlaythrough
{
    private const string Account = "first-steps", Password = "lantern-road-3", Nickname = "Aster Vale";

    /// <summary>The walks' options without the one that starts new roles past the tutorial.</summary>
    public override IReadOnlyList<string> StandInOptions => [.. StandInProcess.Options.Where(o => o != "--tutorial-done")];

    protected override void Run()
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitLoginScreen();
        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", Account);
        TypeInto("Password", Password);
        Click("LoginBtn");
        ConfirmNotice();
        Naming();
        Story();
        FirstBattle();
    }

    private void Naming()
    {
        WaitShown(nameof(PlayerInitPanel), 20);
        Idle(0.5f);
        Shot("tutorial-naming");
        TypeInto("NameIF", Nickname);
        Click("NationDP");
        Idle(0.3f);
        Shot("tutorial-homelands");
        // Each row is named by its index and label; the list opens below the field with its first rows in view.
        var options = PlayerInitPanel.GetInst()!.NationDP.Options;
        const int pick = 3;
        Click($"{pick}: {options[pick]}");
        if (PlayerInitPanel.GetInst()!.OptionIndex != pick + 1) throw new PlaythroughFailure("the chosen homeland did not take");
        Click("ConfirmBtn");
        WaitShown("MessageBox");
        Idle(0.4f);
        Shot("tutorial-welcome");
        Host.Click(FindShown("MessageBox")!.FindDeep("OK")!);
        WaitUntil(() => RoleData.Nickname == Nickname && RoleData.Nationality == PlayerInitPanel.GetInst()!.OptionIndex, "the name and homeland being stored");
    }

    private void Story()
    {
        var intro = PreGuidePanel.Current ?? throw new PlaythroughFailure("the intro panel is gone");
        WaitUntil(() => intro.ShownStep == 1, "the first story page", 5);
        WaitShown("NextBtn", 5);
        Idle(1);
        Shot("tutorial-story");
        while (intro.ShownStep < PreGuidePanel.WakeUpPage)
        {
            var page = intro.ShownStep;
            WaitShown("NextBtn", 10);
            Click("NextBtn");
            WaitUntil(() => intro.ShownStep == page + 1, $"story page {page + 1}", 3);
        }
        Idle(3.5f);
        Shot("tutorial-wake-up");
        Click("SkipBtn");
        Idle(0.8f);
        Shot("tutorial-curtain");
    }

    private void FirstBattle()
    {
        WaitShown(nameof(GuideTitlePanel), 40);
        Idle(2.3f);
        Shot("tutorial-title");
        WaitUntil(() => PreGuidePanel.Current == null, "the intro panel going once the battle has begun", 10);
        if (NewbieMgr.currGuideId != 101 || !NewbieMgr.IsInGuide) throw new PlaythroughFailure($"the first guide battle is {NewbieMgr.currGuideId}");
        Idle(4);
        Shot("tutorial-first-battle");
    }
}
