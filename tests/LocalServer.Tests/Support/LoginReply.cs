namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>The fields of the login reply (2/1) and the guide id that follows it (2/6).</summary>
internal sealed record LoginReply(
    string BattleHost, short BattlePort, bool IsGm, string RoleId, string Nickname, int Nationality, int Gold, int Diamond,
    string HeadId, int CardPiece, int ArenaTickets, byte CardBack, bool IsCreated, long Timestamp, int GuideId)
{
    public static LoginReply Read(ServerMessage reply, ServerMessage guide)
    {
        var result = new LoginReply(reply.Utf(), reply.Short(), reply.Bool(), reply.Utf(), reply.Utf(), reply.Int(), reply.Int(),
            reply.Int(), reply.Utf(), reply.Int(), reply.Int(), reply.Byte(), reply.Bool(), reply.Long(), guide.Int());
        Assert.True(reply.AtEnd && guide.AtEnd, "the login reply and the guide id carry no further bytes");
        return result;
    }
}
