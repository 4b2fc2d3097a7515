using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class RestartTests
{
    [Fact]
    public async Task A_battle_the_stand_in_stopped_under_is_called_off_at_its_next_start_and_each_player_is_told_once()
    {
        string folder;
        string[] roles;
        int[] gold;
        await using (var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5))
        {
            server.KeepFolder = true;
            folder = server.Folder;
            await using var first = await ScriptedPlayer.LogInAsync(server, "oak");
            await using var second = await ScriptedPlayer.LogInAsync(server, "yew");
            await server.StandIn.Hall.SeatPair(first.RoleId, await first.FirstDeckAsync(), second.RoleId, await second.FirstDeckAsync(), BattleKind.Ladder);
            await first.EnterAsync();
            await second.EnterAsync();
            roles = [first.RoleId, second.RoleId];
            gold = [.. await Task.WhenAll(roles.Select(async r => (await server.StandIn.Store.FindRoleAsync(r))!.Gold))];
            // A settled battle of another role leaves nothing behind to call off.
            await using var settled = await ScriptedPlayer.LogInAsync(server, "elm");
            await settled.RequestRobotBattleAsync("1");
            await settled.EnterAsync();
            await settled.PlayToEndAsync(surrenderAfterRound: 1);
        }

        await using var again = StandInFixture.Start(folder: folder);
        Assert.Contains(again.Log, l => l.Contains("1 battles were being played when it last stopped", StringComparison.Ordinal));

        // "oak" comes back through a full login: its reply names no battle to return to and says why, once.
        for (var login = 0; login < 2; login++)
        {
            await using var client = await again.ConnectGameAsync();
            await client.SendAsync(Requests.Login("oak", "pw", "oak-device"));
            var reply = await client.ReceiveReplyAsync();
            Assert.Equal("", LoginReply.Read(reply[0], reply[1]).BattleHost);
            var boxes = reply.Where(m => m.Id == (1, 1)).ToList();
            if (login == 0) LoginFlowTests.AssertMessageBox(Assert.Single(boxes), BattleTextKeys.LostToRestart);
            else Assert.Empty(boxes);
        }

        // "yew"'s client reconnects by itself; its battle connection may come back before its game one. The battle
        // server's refusal to seat it again gives the reason in place of a plain refusal, once, and only to the
        // device the role last logged in from; the relogin on the game connection says nothing.
        foreach (var (device, expected) in new[] { ("other-device", TextKeys.BattleLoginRefused), ("yew-device", BattleTextKeys.LostToRestart), ("yew-device", TextKeys.BattleLoginRefused) })
        {
            await using var battle = await again.ConnectBattleAsync();
            await battle.SendAsync(101, 3, roles[1], device);
            LoginFlowTests.AssertMessageBox((await battle.ReceiveReplyAsync())[0], expected);
        }
        await using var main = await again.ConnectGameAsync();
        await main.SendAsync(Requests.Relogin(roles[1], "yew-device"));
        Assert.Equal([(1, 7), (0, 2)], (await main.ReceiveReplyAsync()).Select(m => m.Id));

        for (var index = 0; index < roles.Length; index++)
        {
            Assert.Equal(gold[index], (await again.StandIn.Store.FindRoleAsync(roles[index]))!.Gold);
        }
        await using var stranger = await ScriptedPlayer.LogInAsync(again, "elm");
    }
}
