namespace ThreeTemples.LocalServer.Social;

/// <summary>
/// A friend the stand-in plays itself, so that one player alone meets every state a friend can be in.
/// <paramref name="Applies"/> bots start as a pending application instead of a friend.
/// </summary>
internal sealed record FriendBot(string Id, string Name, string HeadId, int State, bool AllowWatch, bool WatchesPlayer, bool Applies)
{
    /// <summary>Whether the bot answers chat lines and friendly-match invitations.</summary>
    public bool Answers => State == SocialStates.MainLayer || Applies;
}
