using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Progression;

public class PayOrderTests
{
    [Fact]
    public async Task An_order_is_confirmed_each_time_it_is_sent_but_accepted_once()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "cleo", "pw", "d1");
        for (var i = 0; i < 2; i++)
        {
            await client.SendAsync(11, 2, "bundle", "gems_small", "order-7", "receipt", "sign");
            var reply = (await client.ReceiveReplyAsync())[..^1];
            Assert.Equal((11, 1), Assert.Single(reply).Id);
            Assert.Equal("order-7", reply[0].Utf());
        }
        Assert.Single(server.Log, l => l.Contains("order order-7", StringComparison.Ordinal) && l.EndsWith(" accepted", StringComparison.Ordinal));
        Assert.DoesNotContain(server.Log, l => l.Contains("receipt", StringComparison.Ordinal));

        await client.SendAsync(11, 2, "bundle", "gems_small", "", "receipt", "sign");
        Assert.Empty((await client.ReceiveReplyAsync())[..^1]);
        await client.DisposeAsync();
    }
}
