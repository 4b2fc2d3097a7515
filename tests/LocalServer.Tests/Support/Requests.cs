namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>The requests the tests send, with the values the client gives them.</summary>
internal static class Requests
{
    public const string Guest = "TOURIST|";

    public static byte[] Login(string account, string token, string deviceId, bool english = true) =>
        ClientPacker.Frame(1, 1, "PC", "official", "desktop test rig", Guid.NewGuid().ToString(), deviceId, account, token, english, "");

    public static byte[] Relogin(string roleId, string deviceId) => ClientPacker.Frame(1, 3, roleId, deviceId);

    public static byte[] Gm(string number, string first, string second = "") => ClientPacker.Frame(4, 1, number, first, second);

    /// <summary>The client's ping: exactly ten payload bytes, the connection type as the message byte, then a time.</summary>
    public static byte[] Ping(byte connectionType) => [0, 0, 0, 10, 0, connectionType, 0, 0, 0x01, 0x8F, 0x2A, 0x3B, 0x4C, 0x50];

    /// <summary>
    /// Logs the game-master account in as its owner does: the account is made by a first login, and its
    /// rights come with the next one.
    /// </summary>
    public static async Task<(TestClient Client, LoginReply Reply)> LogInAsGmAsync(StandInFixture server, string deviceId)
    {
        var (first, _) = await LogInAsync(server, StandInFixture.GmAccount, "pw", deviceId);
        await first.DisposeAsync();
        return await LogInAsync(server, StandInFixture.GmAccount, "pw", deviceId);
    }

    /// <summary>Logs in on a fresh game connection and returns the client with the role id from the reply.</summary>
    public static async Task<(TestClient Client, LoginReply Reply)> LogInAsync(
        StandInFixture server, string account, string token, string deviceId, bool english = true)
    {
        var client = await server.ConnectGameAsync();
        await client.SendAsync(Login(account, token, deviceId, english));
        var reply = await client.ReceiveReplyAsync();
        // Notices the role has not confirmed yet follow the guide id.
        Assert.Equal([(2, 1), (2, 6), (0, 2)], reply.Where(m => m.Id != (1, 8)).Select(m => m.Id));
        return (client, LoginReply.Read(reply[0], reply[1]));
    }
}
