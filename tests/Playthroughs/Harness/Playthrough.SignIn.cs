using ThreeTemples.Client.Net;
using ThreeTemples.Engine;

namespace ThreeTemples.Playthroughs.Harness;

public abstract partial class Playthrough
{
    /// <summary>Waits until neither the wait overlay nor the input cover is up.</summary>
    protected void WaitCoverDown() =>
        WaitUntil(() => Connecting.GetInst()?.IsShowing != true && !ClientHooks.CoverIsUp(), "the cover coming down", 15);

    /// <summary>
    /// Skips the film and logs in as the seeded game master, as its owner would: the login form, the notice,
    /// and the day's sign-in with its reward, ending on the main screen with the cover down.
    /// </summary>
    protected void SignInAsGameMaster()
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitUntil(() => Game.Scenes.Get(Client.Framework.Scenes.SceneNames.Login) != null, "the login scene loading", 20);
        WaitShown("LoginBtn", 30);
        Idle(0.6f);
        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", StandInProcess.GmAccount);
        TypeInto("Password", StandInProcess.GmPassword);
        Click("LoginBtn");
        WaitShown("MainPanel", 40);
        WaitShown("NoticePanel", 10);
        // The notice takes presses once its entrance's cover is down.
        WaitUntil(() => FindShown("EnterBtn") != null, "the notice's button", 20);
        WaitCoverDown();
        Click("EnterBtn");
        WaitUntil(() => Find("NoticePanel") == null, "the notice going away", 20);
        WaitCoverDown();
        ClaimDailySignIn();
    }
}
