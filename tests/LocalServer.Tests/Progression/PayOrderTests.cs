/*
 * Checks that a paid order is credited exactly once and that a bad one is not credited at all.
 * Both tests send the purchase message (11, 2) with an order id and a receipt, then compare the
 * reply with the diamonds in the store. Receipt builds the text that the order has to match.
 */
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Progression;

public class PayOrderTests
{
    private const string Product = "temples.diamonds.60";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single braces stay part of
    /// the JSON.
    /// </summary>
    private static string Receipt(string order, string product) => $$"""{"orderId":"{{order}}","productId":"{{product}}","sandbox":true}""";

    [Fact]
    public async Task An_order_is_confirmed_each_time_it_is_sent_but_credited_once()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "cleo", "pw", "d1");

        await client.SendAsync(11, 2, "bundle", Product, "order-7", Receipt("order-7", Product), "sign");
        var first = (await client.ReceiveReplyAsync())[..^1];
        // The new diamond total comes before the confirmation (11, 1), which repeats the order id.
        Assert.Equal([(2, 3), (11, 1)], first.Select(m => m.Id));
        Assert.Equal(role.Diamond + 60, first[0].Int());
        Assert.Equal("order-7", first[1].Utf());

        await client.SendAsync(11, 2, "bundle", Product, "order-7", Receipt("order-7", Product), "sign");
        var again = (await client.ReceiveReplyAsync())[..^1];
        // The repeated order must be confirmed again, although its credit was given the first time
        // and the total below stays at 60 more.
        Assert.Equal("order-7", Assert.Single(again, m => m.Id == (11, 1)).Utf());
        Assert.Equal(role.Diamond + 60, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);
        Assert.Single(server.Log, l => l.Contains("order order-7", StringComparison.Ordinal) && l.EndsWith(" accepted", StringComparison.Ordinal));
        // The word stands in the receipt sent above, so finding it would mean that the receipt's
        // text had reached the log.
        Assert.DoesNotContain(server.Log, l => l.Contains("sandbox", StringComparison.Ordinal));
        await client.DisposeAsync();
    }

    /// <summary>
    /// The cases are an empty id, a receipt that is not JSON, one for another order, one for
    /// another product and one that lacks the sandbox field.
    /// </summary>
    [Theory]
    [InlineData("", "{}")]
    [InlineData("order-8", "not json")]
    [InlineData("order-8", """{"orderId":"order-9","productId":"temples.diamonds.60","sandbox":true}""")]
    [InlineData("order-8", """{"orderId":"order-8","productId":"temples.diamonds.6480","sandbox":true}""")]
    [InlineData("order-8", """{"orderId":"order-8","productId":"temples.diamonds.60"}""")]
    public async Task An_order_without_an_id_or_a_receipt_of_its_own_is_neither_confirmed_nor_credited(string order, string receipt)
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "cleo", "pw", "d1");
        await client.SendAsync(11, 2, "bundle", Product, order, receipt, "sign");
        // With the end message cut off nothing is left, so the client gets neither a confirmation
        // nor an error.
        Assert.Empty((await client.ReceiveReplyAsync())[..^1]);
        Assert.Equal(role.Diamond, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Diamond);
        await client.DisposeAsync();
    }
}
