namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Where matchmaking seats the roles it has paired; a refusal gives null and the reason is logged there.</summary>
internal interface IBattleSeating
{
    /// <summary>The host and port of the battle both roles were seated in, or null when it could not be opened.</summary>
    Task<(string Host, int Port)?> SeatPairAsync(string roleA, int deckA, string roleB, int deckB, MatchKind kind);

    /// <summary>The host and port of the role's battle against the robot, or null when it could not be opened.</summary>
    Task<(string Host, int Port)?> SeatAgainstRobotAsync(string roleId, int deckId, string robotId, MatchKind kind);
}
