using Microsoft.Data.Sqlite;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class RobotBattleTests
{
    internal static readonly BattleTiming Quick = new() { RobotPause = TimeSpan.Zero };

    [Fact]
    public async Task A_robot_battle_is_played_over_loopback_to_its_settlement_with_every_frame_in_layout()
    {
        await using var server = StandInFixture.Start(timing: Quick, seed: 7);
        await using var player = await ScriptedPlayer.LogInAsync(server, "wren");
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        await player.PlayToEndAsync();

        Assert.Equal((byte)11, player.Settlement!.Value.Id);
        var ids = player.Received.Select(m => m.Id).ToList();
        Assert.Equal([1, 2, 6], ids.Take(3).Select(i => (int)i));
        Assert.Contains((byte)5, ids);
        Assert.True(player.HeroUuid < 1000 && player.EnemyHeroUuid < 1000);
        var cardUuids = player.Received.Where(m => m.Id is 100 or 187).Select(m => m.Id == 100 ? (int)m.Fields[2] : (int)m.Fields[2]).ToList();
        Assert.All(cardUuids, u => Assert.True(u >= 1001));
        Assert.Null(server.StandIn.Assignments.Find(player.RoleId));
        await AssertRecordedAsync(server, player.RoleId);
    }

    private static async Task AssertRecordedAsync(StandInFixture server, string roleId)
    {
        await server.StandIn.DisposeAsync();
        SqliteConnection.ClearAllPools();
        using var db = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "accounts.db")}");
        db.Open();
        using var count = db.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM battle_results WHERE winner = $r OR loser = $r";
        count.Parameters.AddWithValue("$r", roleId);
        Assert.Equal(1L, (long)count.ExecuteScalar()!);
    }
}
