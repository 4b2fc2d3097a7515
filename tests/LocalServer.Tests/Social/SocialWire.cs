using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Social;

/// <summary>Reading friend traffic, where pushes from other players may come between a request and its reply.</summary>
internal static class SocialWire
{
    /// <summary>The next message with the id, skipping every other one.</summary>
    public static async Task<ServerMessage> NextAsync(this TestClient client, byte module, byte message)
    {
        while (true)
        {
            var got = await client.ReceiveAsync();
            if (got.Id == (module, message)) return got;
        }
    }

    /// <summary>The messages up to the end-of-reply mark, without the mark.</summary>
    public static async Task<List<ServerMessage>> ReplyAsync(this TestClient client, byte module, byte message, params object[] values)
    {
        await client.SendAsync(module, message, values);
        var reply = await client.ReceiveReplyAsync();
        return reply[..^1];
    }

    /// <summary>The player head of a friend message: id, name, nationality, head.</summary>
    public static (string Id, string Name) Head(this ServerMessage m)
    {
        var (id, name) = (m.Utf(), m.Utf());
        m.Int();
        m.Utf();
        return (id, name);
    }

    /// <summary>Two fresh roles made friends through an application and its acceptance.</summary>
    public static async Task<(TestClient A, string IdA, TestClient B, string IdB)> BefriendAsync(StandInFixture server, string a, string b)
    {
        var (ca, ra) = await Requests.LogInAsync(server, a, "pw-" + a, "device-" + a);
        var (cb, rb) = await Requests.LogInAsync(server, b, "pw-" + b, "device-" + b);
        await cb.ReplyAsync(8, 7, 2);
        await ca.ReplyAsync(8, 7, 2);
        var applied = await ca.ReplyAsync(8, 3, rb.RoleId);
        Assert.Equal((8, 3), applied[^1].Id);
        Assert.Equal(30041, applied[^1].Int());
        Assert.Equal(ra.RoleId, (await cb.NextAsync(8, 15)).Head().Id);
        await cb.SendAsync(8, 4, ra.RoleId);
        Assert.Equal(ra.RoleId, (await cb.NextAsync(8, 4)).Head().Id);
        Assert.Equal(rb.RoleId, (await ca.NextAsync(8, 4)).Head().Id);
        await cb.NextAsync(0, 2);
        return (ca, ra.RoleId, cb, rb.RoleId);
    }
}
