/*
 * Checks the daily tasks with their refreshes, and the daily sign-in award. AskAsync sends a
 * request of the task group and drops the end message of the reply, so an empty list means that
 * the server had nothing to say. Both tests take their requests in order on one role, because each
 * step depends on what the earlier ones used up.
 */
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Progression;

public class TaskAndSignInTests
{
    private const byte Tasks = 6;

    [Fact]
    public async Task The_task_list_holds_four_distinct_daily_tasks_and_the_two_special_ones_and_refreshes_run_out()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "ada", "pw", "d1");

        var reply = await AskAsync(client, 1);
        Assert.Equal([(2, 4), (6, 1)], reply.Select(m => m.Id));
        // The last number is the refreshes left: 3 now, then 2, 1 and 0 in the loop below.
        Assert.Equal((1, 1, 3), (reply[0].Int(), reply[0].Int(), reply[0].Int()));
        var list = reply[1];
        var slots = Enumerable.Range(0, list.Byte()).Select(_ =>
        {
            var (index, id, progress, state) = (list.Byte(), list.Int(), list.Int(), list.Byte());
            // Only slot 5 carries an extra long. Reading it elsewhere, or leaving it out here,
            // would shift the fields that follow.
            var seconds = index == 5 ? list.Long() : -1;
            return (index, id, progress, state, seconds);
        }).ToList();
        // Nothing may be left over, which shows that the layout read above fits the whole message.
        Assert.True(list.AtEnd);
        Assert.Equal([1, 2, 3, 4, 5, 6], slots.Select(s => (int)s.index));
        Assert.Equal(4, slots.Take(4).Select(s => s.id).Distinct().Count());
        Assert.Equal((1201, 0L), (slots[4].id, slots[4].seconds));
        Assert.Equal(1202, slots[5].id);

        var held = slots.Select(s => s.id).ToList();
        for (var left = 2; left >= 0; left--)
        {
            var refreshed = await AskAsync(client, 2, (byte)3);
            Assert.Equal([(6, 2), (2, 4)], refreshed.Select(m => m.Id));
            var (index, id) = (refreshed[0].Byte(), refreshed[0].Int());
            Assert.Equal(3, index);
            Assert.DoesNotContain(id, held);
            // Slot 3 sits at position 2. The next refresh must then differ from the task just
            // given, while the one it replaced may come back.
            held[2] = id;
            Assert.Equal((1, 1, left), (refreshed[1].Int(), refreshed[1].Int(), refreshed[1].Int()));
        }
        // The three refreshes are spent, so a fourth is answered by the end message alone.
        Assert.Empty(await AskAsync(client, 2, (byte)3));
        Assert.Empty(await AskAsync(client, 2, (byte)0));
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Sign_in_pays_today_once_and_offers_the_next_day_after()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "bea", "pw", "d1");

        var notice = Assert.Single(await AskAsync(client, 3));
        // True means that today's award is still open, and 0 is the number of days claimed, which
        // reads 1 after the claim.
        Assert.Equal((true, 0, ""), (notice.Bool(), notice.Int(), notice.Utf()));

        var claim = await AskAsync(client, 4);
        Assert.Equal([(2, 2), (6, 4)], claim.Select(m => m.Id));
        Assert.Equal(role.Gold + 100, claim[0].Int());
        // After the first number comes a count of one drop, then its type 2 for gold, an empty
        // text, the amount 100 and a last 0.
        Assert.Equal((0, 1, 2, "", 100, 0), (claim[1].Int(), claim[1].Byte(), claim[1].Int(), claim[1].Utf(), claim[1].Int(), claim[1].Int()));

        // A second claim the same day pays nothing but still answers, so the client's cover lifts.
        var again = Assert.Single(await AskAsync(client, 4));
        // The count of 0 says that no drop follows, and no gold message came with it.
        Assert.Equal((0, 0), (again.Int(), again.Byte()));
        Assert.Equal(role.Gold + 100, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Gold);

        var after = Assert.Single(await AskAsync(client, 3));
        Assert.Equal((false, 1), (after.Bool(), after.Int()));
        await client.DisposeAsync();
    }

    private static async Task<List<ServerMessage>> AskAsync(TestClient client, byte message, params object[] values)
    {
        await client.SendAsync(Tasks, message, values);
        return (await client.ReceiveReplyAsync())[..^1];
    }
}
