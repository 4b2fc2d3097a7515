/*
 * Checks chat under load: fifty clients stand in a ring, and each writes twenty lines to the next
 * while reading those of the one before. Friendships are made one after another first, and then
 * all writers and readers run at once, so a connection sends and receives at the same time. A line
 * holds its sender's id and number, which lets the end of the test check both source and order.
 */
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Social;

public class ChatLoadTests
{
    private const int Clients = 50, Lines = 20;

    // Each client befriends the next round a ring and writes to it while its own lines from the one before arrive.
    [Fact]
    public async Task Fifty_clients_befriend_in_a_ring_and_every_line_arrives_once_and_in_order()
    {
        await using var server = StandInFixture.Start();
        var clients = new List<(TestClient Client, string Id)>();
        for (var i = 0; i < Clients; i++)
        {
            var (client, reply) = await Requests.LogInAsync(server, $"ring{i}", "pw", $"device-ring{i}");
            clients.Add((client, reply.RoleId));
        }
        for (var i = 0; i < Clients; i++)
        {
            // The remainder closes the ring: client 49 has client 0 as its next.
            var (me, next) = (clients[i], clients[(i + 1) % Clients]);
            await me.Client.ReplyAsync(8, 3, next.Id);
            // The application must have reached the next client before it can accept, and the wait
            // for (0, 2) finishes the acceptance before the loop goes on.
            await next.Client.NextAsync(8, 15);
            await next.Client.SendAsync(8, 4, me.Id);
            await next.Client.NextAsync(0, 2);
        }

        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // This query is lazy: the writers start only when WhenAll runs through it, and running
        // through it again would send the lines twice.
        var writing = clients.Select((c, i) => Task.Run(async () =>
        {
            var to = clients[(i + 1) % Clients].Id;
            for (var n = 0; n < Lines; n++) await c.Client.SendAsync(8, 8, to, $"{c.Id}:{n}");
        }, bound.Token));
        // ToList starts the readers here, ahead of the writers.
        var reading = clients.Select((c, i) => Task.Run(async () =>
        {
            // Adding the ring's size first keeps the index from going negative: for client 0 it
            // gives 49.
            var from = clients[(i + Clients - 1) % Clients].Id;
            var got = new List<string>();
            while (got.Count < Lines)
            {
                var line = await c.Client.NextAsync(8, 8);
                Assert.Equal(from, line.Head().Id);
                got.Add(line.Utf());
            }
            return got;
        }, bound.Token)).ToList();
        await Task.WhenAll(writing);
        // Results come in the order of the tasks, so received[i] belongs to clients[i].
        var received = await Task.WhenAll(reading);

        for (var i = 0; i < Clients; i++)
        {
            var from = clients[(i + Clients - 1) % Clients].Id;
            Assert.Equal(Enumerable.Range(0, Lines).Select(n => $"{from}:{n}"), received[i]);
        }
        foreach (var (client, _) in clients) await client.DisposeAsync();
    }
}
