namespace ThreeTemples.Client.Social;

/// <summary>The one action a friend's row or popup offers; <see cref="Keep"/> leaves the buttons as they stood.</summary>
public enum FriendAction
{
    None,
    Match,
    Watch,
    CancelWatch,
    InviteWatch,
    BanWatch,
    Keep,
}
