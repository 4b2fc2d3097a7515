using ThreeTemples.Client.Account;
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
        LogInThroughForm(StandInProcess.GmAccount, StandInProcess.GmPassword);
        ConfirmNotice();
        ClaimDailySignIn();
    }

    /// <summary>Skips the film and sends the login form with the account and password; a new account is made by its first login.</summary>
    protected void LogInThroughForm(string account, string password)
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitUntil(() => Game.Scenes.Get(Client.Framework.Scenes.SceneNames.Login) != null, "the login scene loading", 20);
        WaitShown("LoginBtn", 30);
        Idle(0.6f);
        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", account);
        TypeInto("Password", password);
        Click("LoginBtn");
        WaitShown("MainPanel", 40);
    }

    /// <summary>
    /// Confirms the notice a login shows, as a player does once it stands still: its entrance played, its button
    /// ready and the cover down. Takes the named picture of it first when one is asked for.
    /// </summary>
    protected void ConfirmNotice(string? picture = null)
    {
        WaitShown(NoticePanel.TypeName, 20);
        WaitUntil(() => Find(NoticePanel.TypeName)?.GetComponent<NoticePanel>() is { } notice
            && !notice.anim.IsPlaying && notice.EnterBtn.Interactable && notice.EnterBtn.Node.ActiveInHierarchy, "the notice standing ready", 20);
        WaitCoverDown();
        if (picture != null) Shot(picture);
        Click("EnterBtn");
        WaitUntil(() => Find(NoticePanel.TypeName) == null, "the notice going away", 20);
        WaitCoverDown();
    }
}
