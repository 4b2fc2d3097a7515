/*
 * Gives derived walks two ordered waits, for the login screen and the main screen, each ending in
 * a short idle so that the next press meets a settled screen.
 */
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Account;

/// <summary>The waits every walk along the sign-in road shares.</summary>
public abstract class AccountPlaythrough : Playthrough
{
    protected void WaitLoginScreen()
    {
        WaitUntil(() => Game.Scenes.Get(SceneNames.Login) != null, "the login scene loading", 20);
        WaitShown("LoginBtn", 30);
        WaitUntil(() => FindShown("LanDrop") != null, "the login screen settling");
        Idle(0.6f);
    }

    protected void WaitMain()
    {
        WaitShown("MainPanel", 40);
        WaitShown("HeadIconPanel", 10);
        // Shown panels may still lie under the cover, which would take the presses.
        WaitCoverDown();
        Idle(0.8f);
    }
}
