using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

// The main screen's friends button, which stands over a battle's turns only and never over its splash, opening hand or result.
public sealed partial class KeepsFaithPlaythrough
{
    private const string FriendsButton = "FriendBtnRoot/FriendBtn";

    private static void NoFriendsButton(string where)
    {
        if (FindShown(FriendsButton) != null) throw new PlaythroughFailure($"the main screen's friends button stands over {where}");
    }

    /// <summary>The bare main screen after a battle shows the friends button again.</summary>
    private void FriendsButtonBack() =>
        WaitUntil(() => FindShown(FriendsButton) != null, "the friends button back on the bare main screen", 5);
}
