namespace ThreeTemples.Client.Social;

/// <summary>The list a friend record belongs to.</summary>
public enum FriendListTypeEnum
{
    Invite = 1,
    Nearby = 2,
    Friend = 3,
}
