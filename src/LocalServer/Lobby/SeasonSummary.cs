namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The summary of an ended season that the role has not been shown yet: its best level, where it starts
/// again, and the gold and packs it was paid.</summary>
internal sealed record SeasonSummary(int PeakLevel, int NewLevel, int Gold, int Packs);
