namespace ThreeTemples.LocalServer.Social;

/// <summary>What became of a friend application.</summary>
internal enum ApplyOutcome
{
    Stored,
    AlreadyFriends,
    AlreadyApplied,
    ListFull,
}
