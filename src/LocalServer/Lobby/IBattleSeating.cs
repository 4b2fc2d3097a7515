namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Where matchmaking seats the roles it has paired: a battle between two players or against a robot.</summary>
internal interface IBattleSeating
{
    void SeatPair(string roleA, int deckA, string roleB, int deckB, MatchKind kind);

    void SeatAgainstRobot(string roleId, int deckId, string robotId, MatchKind kind);
}
