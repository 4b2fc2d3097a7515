namespace ThreeTemples.LocalServer.Accounts;

/// <summary>A player's role as stored: the fields of the login reply and what the server checks.</summary>
internal sealed record Role(
    string RoleId,
    string Nickname,
    int Nationality,
    int Gold,
    int Diamond,
    string HeadId,
    int CardPiece,
    int ArenaTickets,
    int CardBack,
    int GuideId,
    bool IsGm,
    string DeviceId,
    long CreatedMs);
