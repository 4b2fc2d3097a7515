namespace ThreeTemples.Playthroughs.Net;

/// <summary>The fields of the login reply (2/1), in wire order.</summary>
internal sealed record LoginReply(
    string ReloginHost, short ReloginPort, bool IsGm, string RoleId, string Nickname, int Nationality, int Gold, int Diamond,
    string HeadId, int CardPiece, int ArenaTickets, int CardBack, bool IsCreated, long CreatedMs);
