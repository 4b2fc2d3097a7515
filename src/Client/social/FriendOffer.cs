namespace ThreeTemples.Client.Social;

/// <summary>The action offered for a friend and whether it can be pressed.</summary>
public readonly record struct FriendOffer(FriendAction Action, bool Enabled)
{
    public static readonly FriendOffer Nothing = new(FriendAction.None, false), Unchanged = new(FriendAction.Keep, false);
}
