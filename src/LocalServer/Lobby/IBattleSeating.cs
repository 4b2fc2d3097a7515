namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Where matchmaking seats the roles it has paired; a refusal gives no address and the reason is logged there.</summary>
internal interface IBattleSeating
{
    /// <summary>The host and port of the battle both roles were seated in, or why it could not be opened.</summary>
    Task<MatchSeat> SeatPairAsync(string roleA, int deckA, string roleB, int deckB, MatchKind kind);

    /// <summary>The host and port of the role's battle against the robot, or why it could not be opened.</summary>
    Task<MatchSeat> SeatAgainstRobotAsync(string roleId, int deckId, string robotId, MatchKind kind);
}
