/*
 * Checks the season pass: buying its ticket, buying levels and growing it by the daily sign-in.
 * The tests take prices and awards from the game tables and work out the expected balances from
 * them, so they follow a change of the tables as long as the stated preconditions hold. AskAsync
 * sends a request of the pass and returns the reply without its end message. Messages are read
 * field by field, so the reads must keep the order of the wire.
 */
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Progression;

public class BattlePassTests
{
    private const byte Pass = 12;

    // The item types of an award column: 2 gold, 3 card pieces.
    private const int Gold = 2, CardPiece = 3;

    [Fact]
    public async Task The_ticket_is_refused_until_the_diamonds_reach_its_price_and_then_sold_once()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "tia", "pw", "d1");
        var price = TableFile.Number(TableFile.Read("BuyTicket_Common").Row("TicketCost")["Value"]);
        var package = TableFile.Number(TableFile.Read("PayShop_Common").Rows.Single(r => r["GooglePlayID"] == "temples.diamonds.60")["Diamond"]);
        // The test needs a price above the starting diamonds but within reach after one package;
        // other tables would make the refusal or the sale below impossible.
        Assert.InRange(price, role.Diamond + 1, role.Diamond + package);

        var refused = Assert.Single(await AskAsync(client, 3));
        // A refusal carries the full layout with zeros, and the last byte is the number of awards
        // that follow, here none.
        Assert.Equal((false, 0, 0, 0, 0, 0), (refused.Bool(), refused.Int(), refused.Int(), refused.Int(), refused.Int(), (int)refused.Byte()));
        Assert.Equal(role.Diamond, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);

        await client.SendAsync(11, 2, "b", "temples.diamonds.60", "o1", """{"orderId":"o1","productId":"temples.diamonds.60","sandbox":true}""", "");
        // The reply to the payment has to be taken off the connection, or the next request would
        // read it as its own answer.
        await client.ReceiveReplyAsync();
        var bought = await AskAsync(client, 3);
        Assert.Equal((12, 3), bought[0].Id);
        Assert.True(bought[0].Bool());
        var left = role.Diamond + package - price;
        Assert.Equal(left, bought.Single(m => m.Id == (2, 3)).Int());

        // A second purchase of the ticket the role holds is answered with the ticket and charges nothing.
        var again = Assert.Single(await AskAsync(client, 3));
        Assert.True(again.Bool());
        Assert.Equal(left, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);
        var season = Assert.Single(await AskAsync(client, 2));
        // The ticket is held now, but buying it moved neither the level nor the points.
        Assert.Equal((0, 0, true), (season.Int(), season.Int(), season.Bool()));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Bought_levels_raise_the_season_and_pay_each_level_while_unknown_or_unpaid_offers_change_nothing()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "ula", "pw", "d1");
        // Maps a number of levels to its price in diamonds; a count that is not a key is not on
        // offer.
        var offers = TableFile.Read("BuyActivityLevel_Common").Rows.ToDictionary(r => TableFile.Number(r["Level"]), r => TableFile.Number(r["Diamond"]));
        // Without the ticket each bought level pays its normal award of the season track, in level order.
        var awards = TableFile.Read("Season_Common").Rows
            .Where(r => TableFile.Number(r["Level"]) is >= 1 and <= 5 && r["NormalAwardType"].Length > 0)
            .Select(r => (TableFile.Number(r["NormalAwardType"]), "", TableFile.Number(r["NormalParam"]), 0)).ToList();
        // Adds up the awards of one type, so that several gold levels among the five become one
        // expected sum.
        var paid = (int type) => awards.Where(a => a.Item1 == type).Sum(a => a.Item3);
        // Without a gold award among these levels the gold check below would prove nothing.
        Assert.Contains(awards, a => a.Item1 == Gold);

        var five = await AskAsync(client, 4, 5);
        var reply = five[0];
        Assert.Equal((12, 4), reply.Id);
        // The four numbers are level and points before, then level and points after: from 0 to 5
        // with no points on either side.
        Assert.Equal((0, 0, 5, 0), (reply.Int(), reply.Int(), reply.Int(), reply.Int()));
        // The byte gives the number of drops, and each is read as type, text, amount and a last
        // number, the same shape as the expected tuples.
        var drops = Enumerable.Range(0, reply.Byte()).Select(_ => (reply.Int(), reply.Utf(), reply.Int(), reply.Int())).ToList();
        Assert.Equal(awards, drops);
        var left = role.Diamond - offers[5];
        Assert.Equal(role.Gold + paid(Gold), five.Single(m => m.Id == (2, 2)).Int());
        Assert.Equal(left, five.Single(m => m.Id == (2, 3)).Int());
        var stored = (await server.StandIn.Store.FindRoleAsync(role.RoleId))!;
        Assert.Equal((role.Gold + paid(Gold), left, role.CardPiece + paid(CardPiece)), (stored.Gold, stored.Diamond, stored.CardPiece));

        // Ten levels cost more than is left, seven levels are not offered and no levels are nothing to buy.
        Assert.True(offers[10] > left && !offers.ContainsKey(7));
        foreach (var levels in new[] { 10, 7, 0 })
        {
            var unchanged = Assert.Single(await AskAsync(client, 4, levels));
            // Before and after are both level 5 with 0 points, and there are no drops.
            Assert.Equal((5, 0, 5, 0, 0), (unchanged.Int(), unchanged.Int(), unchanged.Int(), unchanged.Int(), (int)unchanged.Byte()));
        }
        Assert.Equal(left, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task The_day_s_sign_in_grows_the_season_and_the_current_week_once()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "vic", "pw", "d1");

        var perLevel = TableFile.Number(TableFile.Read("InitValues_Common").Row("ACTIVITY_LEVEL_UP_COST")["Value"]);
        var signed = Assert.Single(await AskAsync(client, 5, true), m => m.Id == (12, 5));
        Assert.Equal((true, true, false), (signed.Bool(), signed.Bool(), signed.Bool()));
        Assert.Equal((0, 0, 0), (signed.Int(), signed.Int(), signed.Int()));
        var points = signed.Int();
        // The points must stay below the cost of a level, or the sign-in would raise the level and
        // the zeros checked around this line would not hold.
        Assert.InRange(points, 1, perLevel - 1);
        Assert.Equal(0, signed.Byte());
        var again = Assert.Single(await AskAsync(client, 5, true));
        Assert.Equal((true, false, false), (again.Bool(), again.Bool(), again.Bool()));
        // The second sign-in of the day gets a short answer that ends after the three flags,
        // without levels, points or drops.
        Assert.True(again.AtEnd);
        var season = Assert.Single(await AskAsync(client, 2));
        Assert.Equal((0, points), (season.Int(), season.Int()));

        // A role made today stands in the first week of its season, and the week grew by what the season grew.
        var week = Assert.Single(await AskAsync(client, 1, (byte)0));
        // The fourth number is the week's points and must equal what the season gained.
        Assert.Equal((1, 1, 0, points, false), (week.Int(), week.Int(), week.Int(), week.Int(), week.Bool()));
        await client.DisposeAsync();
    }

    private static async Task<List<ServerMessage>> AskAsync(TestClient client, byte message, params object[] values)
    {
        await client.SendAsync(Pass, message, values);
        return (await client.ReceiveReplyAsync())[..^1];
    }
}
