namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// A role's place on the ladder: its level, the star total over the whole ladder (every full level below counts
/// whole), the matchmaking rating and, at legend levels, the rank.
/// </summary>
internal sealed record LadderStanding(int Level, int TotalStars, int Mmr, int Rank);
