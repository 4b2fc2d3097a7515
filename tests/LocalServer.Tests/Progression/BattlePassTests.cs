using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Progression;

public class BattlePassTests
{
    private const byte Pass = 12;

    [Fact]
    public async Task The_ticket_is_refused_until_the_diamonds_reach_its_price_and_then_sold_once()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "tia", "pw", "d1");
        Assert.Equal(100, role.Diamond);

        var refused = Assert.Single(await AskAsync(client, 3));
        Assert.Equal((false, 0, 0, 0, 0, 0), (refused.Bool(), refused.Int(), refused.Int(), refused.Int(), refused.Int(), (int)refused.Byte()));
        Assert.Equal(100, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);

        await client.SendAsync(11, 2, "b", "temples.diamonds.60", "o1", """{"orderId":"o1","productId":"temples.diamonds.60","sandbox":true}""", "");
        await client.ReceiveReplyAsync();
        var bought = await AskAsync(client, 3);
        Assert.Equal((12, 3), bought[0].Id);
        Assert.True(bought[0].Bool());
        Assert.Equal(10, bought.Single(m => m.Id == (2, 3)).Int());

        var again = Assert.Single(await AskAsync(client, 3));
        Assert.True(again.Bool());
        Assert.Equal(10, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);
        var season = Assert.Single(await AskAsync(client, 2));
        Assert.Equal((0, 0, true), (season.Int(), season.Int(), season.Bool()));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Bought_levels_raise_the_season_and_pay_each_level_while_unknown_or_unpaid_offers_change_nothing()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "ula", "pw", "d1");

        var five = await AskAsync(client, 4, 5);
        var reply = five[0];
        Assert.Equal((12, 4), reply.Id);
        Assert.Equal((0, 0, 5, 0), (reply.Int(), reply.Int(), reply.Int(), reply.Int()));
        var drops = Enumerable.Range(0, reply.Byte()).Select(_ => (reply.Int(), reply.Utf(), reply.Int(), reply.Int())).ToList();
        Assert.Equal([(2, "", 40, 0), (2, "", 40, 0), (3, "", 30, 0), (2, "", 40, 0), (4, "", 1, 0)], drops);
        Assert.Equal(role.Gold + 120, five.Single(m => m.Id == (2, 2)).Int());
        Assert.Equal(10, five.Single(m => m.Id == (2, 3)).Int());

        foreach (var levels in new[] { 10, 7, 0 })
        {
            var unchanged = Assert.Single(await AskAsync(client, 4, levels));
            Assert.Equal((5, 0, 5, 0, 0), (unchanged.Int(), unchanged.Int(), unchanged.Int(), unchanged.Int(), (int)unchanged.Byte()));
        }
        Assert.Equal(10, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task The_day_s_sign_in_grows_the_season_and_the_current_week_once()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "vic", "pw", "d1");

        var signed = Assert.Single(await AskAsync(client, 5, true), m => m.Id == (12, 5));
        Assert.Equal((true, true, false), (signed.Bool(), signed.Bool(), signed.Bool()));
        Assert.Equal((0, 0, 0, 50, 0), (signed.Int(), signed.Int(), signed.Int(), signed.Int(), (int)signed.Byte()));
        var again = Assert.Single(await AskAsync(client, 5, true));
        Assert.Equal((true, false, false), (again.Bool(), again.Bool(), again.Bool()));
        Assert.True(again.AtEnd);

        // A role made today stands in the first week of its season.
        var week = Assert.Single(await AskAsync(client, 1, (byte)0));
        Assert.Equal((1, 1, 0, 50, false), (week.Int(), week.Int(), week.Int(), week.Int(), week.Bool()));
        await client.DisposeAsync();
    }

    private static async Task<List<ServerMessage>> AskAsync(TestClient client, byte message, params object[] values)
    {
        await client.SendAsync(Pass, message, values);
        return (await client.ReceiveReplyAsync())[..^1];
    }
}
