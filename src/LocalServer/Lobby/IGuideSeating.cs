namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Where the lobby seats a role in its next guide battle; the battle server picks the battle at the guide login.</summary>
internal interface IGuideSeating
{
    /// <summary>
    /// Seats the role for a guide battle: the one of its guide id on the chain, or the lesson its guide login names.
    /// The host and port of the battle server, or null when no guide battle can be opened for it.
    /// </summary>
    Task<(string Host, int Port)?> SeatGuideAsync(string roleId, int guideId);
}
