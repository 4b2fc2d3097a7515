namespace ThreeTemples.LocalServer.Social;

/// <summary>A friend as a list row sends it: who, what they are doing, and whom they watch.</summary>
internal sealed record FriendEntry(PlayerHead Head, int State, bool AllowWatch, string WatchId);
