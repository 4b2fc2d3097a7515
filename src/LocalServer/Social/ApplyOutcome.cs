namespace ThreeTemples.LocalServer.Social;

/// <summary>What became of a friend application, or of its acceptance.</summary>
internal enum ApplyOutcome
{
    Stored,
    AlreadyFriends,
    AlreadyApplied,
    ListFull,

    /// <summary>The other side's list is full.</summary>
    TheirListFull,

    /// <summary>An acceptance of an application that was never made.</summary>
    NoApplication,
}
