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
        // The growth may come while the reward still shows, or after it: it is watched for from the claim on.
        var growth = Client.Framework.UI.UIMgr.GetInstance()!.Node.AddComponent(new ShownWatch { Showing = () => FindShown(Growth) != null });
        Click(HeadlessHost.ScreenCentre(panel.Descendants().FirstOrDefault(n => n.Name == "CloseBtn" && n.ActiveInHierarchy)
            ?? throw new PlaythroughFailure("the sign-in shows no claim button")));
        CloseAward(shot == null ? null : shot + "-reward");
        PassGrowthAfterSignIn(growth);
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the cover after the sign-in", 5);
    }

    /// <summary>
    /// The day's first sign-in also grows the battle pass: the client tells the pass once the reward goes (or earlier,
    /// when the main screen's refresh finds the day signed), and its growth bar comes over the screen with the answer
    /// and fills. A player waits for it; a press made before it comes lands on it. The answer may come after the wait
    /// cover is down, since another request's end-of-reply mark lowers it.
    /// </summary>
    private void PassGrowthAfterSignIn(ShownWatch growth)
    {
        WaitUntil(() => growth.Seen, "the battle pass's growth after the sign-in", 15);
        growth.Destroy();
        WaitUntil(() => FindShown(Growth) == null, "the battle pass's growth after the sign-in closing", 15);
        // A level the growth reaches hands over its reward.
        if (Host.RunUntil(() => FindShown("GetAwardUtilPanel") != null, 1)) CloseAward();
    }

    private const string Growth = Client.Progression.Pass.ActivityGrowthPanel.TypeName;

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
