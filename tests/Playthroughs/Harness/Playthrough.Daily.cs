using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Harness;

public abstract partial class Playthrough
{
    /// <summary>
    /// The first login of a day offers the sign-in over the main screen: claims it and closes the reward it shows,
    /// so that a walk can go on to the main screen's tiles.
    /// </summary>
    protected void ClaimDailySignIn(string? shot = null)
    {
        var panel = WaitShown("SignInTaskPanel", 15);
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the sign-in opening", 5);
        Idle(0.5f);
        if (shot != null) Shot(shot);
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the cover over the sign-in", 5);
        Click(HeadlessHost.ScreenCentre(panel.Descendants().FirstOrDefault(n => n.Name == "CloseBtn" && n.ActiveInHierarchy)
            ?? throw new PlaythroughFailure("the sign-in shows no claim button")));
        CloseAward(shot == null ? null : shot + "-reward");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the cover after the sign-in", 5);
    }

    /// <summary>Waits for the item reward panel, pictures it when asked, and closes it.</summary>
    protected void CloseAward(string? shot = null)
    {
        var award = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        if (shot != null) Shot(shot);
        Click(award.Descendants().FirstOrDefault(n => n.Name == "Close" && n.ActiveInHierarchy) ?? throw new PlaythroughFailure("the reward shows no way to close it"));
        WaitUntil(() => !award.ActiveInHierarchy, "the reward closing", 10);
        Idle(0.3f);
    }

    private static Node Within(Node root, string name) =>
        root.Descendants().FirstOrDefault(n => n.Name == name && n.ActiveInHierarchy) ?? throw new PlaythroughFailure($"{name} is not showing in {root.Name}");
}
