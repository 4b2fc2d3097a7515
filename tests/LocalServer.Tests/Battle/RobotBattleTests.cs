/*
 * Runs whole battles between scripted clients and a local server over loopback and checks what the
 * clients receive against the server's own state. Each test starts a fresh server with a fixed
 * seed, logs its players in, seats them against the robot or each other, enters the battle and
 * reads messages until a settlement or another awaited point. The cases cover play to the end,
 * reconnecting, a match of two players, emotes with muting, and the balances sent after a win. The
 * first also opens the database once the server is down to look for the recorded result.
 */
using Microsoft.Data.Sqlite;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class RobotBattleTests
{
    /// <summary>
    /// Takes away the robot's pause so that battles run without waiting; the ladder and restart
    /// tests share it.
    /// </summary>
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
        Assert.DoesNotContain(server.Log, line => line.Contains("robot move refused", StringComparison.Ordinal));
        var ids = player.Received.Select(m => m.Id).ToList();
        Assert.Equal([1, 2], ids.Take(2).Select(i => (int)i));
        Assert.Contains((byte)5, ids);
        // Heroes and cards draw their uuids from separate ranges: heroes stay below 1000, and the
        // cards checked further down begin at 1001.
        Assert.True(player.HeroUuid < 1000 && player.EnemyHeroUuid < 1000);
        // A played card (100) and a drawn one (187) both carry the card's uuid third.
        var cardUuids = player.Received.Where(m => m.Id is 100 or 187).Select(m => (int)m.Fields[2]).ToList();
        Assert.NotEmpty(cardUuids);
        Assert.All(cardUuids, u => Assert.True(u >= 1001));
        // Once the battle is settled the role must no longer be assigned to one.
        Assert.Null(server.StandIn.Assignments.Find(player.RoleId));
        // Has to come last, because it shuts the server down.
        await AssertRecordedAsync(server, player.RoleId);
    }

    [Fact]
    public async Task A_player_who_reconnects_gets_the_snapshot_and_the_log_and_plays_on_to_the_end()
    {
        await using var server = StandInFixture.Start(timing: Quick, seed: 11);
        await using var player = await ScriptedPlayer.LogInAsync(server, "moss");
        await player.RequestRobotBattleAsync("2");
        await player.EnterAsync();
        // Stops in the robot's turn from round 2 on, so that there is a battle under way to return
        // to.
        await player.PlayToEndAsync(until: p => p.Round >= 2 && !p.MyTurn);

        await player.ReconnectAsync("moss-device");
        // Received keeps the messages from before the break too, so the checks skip this many and
        // look only at what the reconnect brought.
        var before = player.Received.Count;
        while (player.Received.Skip(before).All(m => m.Id != 202))
        {
            await player.NextAsync();
        }
        // After the snapshot and the log, one bracket brings what the snapshot leaves out.
        var resumed = player.Received.Skip(before).SkipWhile(m => m.Id != 28).Skip(1).Select(m => m.Id).ToList();
        Assert.Equal((byte)201, resumed[0]);
        Assert.Equal(2, resumed.Count(id => id == 51));
        Assert.Equal(2, resumed.Count(id => id == 71));
        var snapshot = player.Received.Skip(before).First(m => m.Id == 25).Fields;
        var log = player.Received.Skip(before).First(m => m.Id == 28).Fields;
        Assert.InRange((int)snapshot[3], -30, 30);
        Assert.True((int)snapshot[6] >= 1, "the middle area opens at the start");
        Assert.NotEmpty((List<object>)log[0]);
        Assert.Equal(0, (int)snapshot[16]);
        await player.PlayToEndAsync();
        Assert.Equal((byte)11, player.Settlement!.Value.Id);
    }

    [Fact]
    public async Task Two_scripted_players_fight_each_other_to_one_settlement_each()
    {
        await using var server = StandInFixture.Start(timing: Quick, seed: 3);
        await using var first = await ScriptedPlayer.LogInAsync(server, "ash");
        await using var second = await ScriptedPlayer.LogInAsync(server, "elm");
        var seating = await server.StandIn.Hall.SeatPair(first.RoleId, await first.FirstDeckAsync(), second.RoleId, await second.FirstDeckAsync(), BattleKind.Relaxed);
        Assert.Equal(2, seating.Seats.Count);

        await first.EnterAsync();
        await second.EnterAsync();
        // Both must play at the same time: awaited one after the other, the first would wait for
        // turns that the second never takes. The surrender after round 12 bounds the length of the
        // battle.
        await Task.WhenAll(first.PlayToEndAsync(surrenderAfterRound: 12), second.PlayToEndAsync(surrenderAfterRound: 12));

        Assert.Equal((byte)9, first.Settlement!.Value.Id);
        Assert.Equal((byte)9, second.Settlement!.Value.Id);
        // Field 1 tells whether the receiver won, so the two values must differ.
        Assert.NotEqual((bool)first.Settlement.Value.Fields[1], (bool)second.Settlement.Value.Fields[1]);
        // A relaxed battle moves no stars, and its settlement says where each player stands, before as after.
        var start = LadderRules.Start;
        foreach (var fields in new[] { first.Settlement.Value.Fields, second.Settlement.Value.Fields })
            Assert.Equal([start.Level, start.TotalStars, start.Mmr, start.Level, start.TotalStars, start.Mmr],
                new[] { 3, 4, 5, 7, 8, 9 }.Select(i => Convert.ToInt32(fields[i], System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public async Task Emotes_aims_and_clicks_reach_the_opponent_and_a_mute_keeps_the_emotes_out()
    {
        await using var server = StandInFixture.Start(timing: Quick, seed: 3);
        await using var first = await ScriptedPlayer.LogInAsync(server, "oak");
        await using var second = await ScriptedPlayer.LogInAsync(server, "yew");
        await server.StandIn.Hall.SeatPair(first.RoleId, await first.FirstDeckAsync(), second.RoleId, await second.FirstDeckAsync(), BattleKind.Friendly);
        await first.EnterAsync();
        await second.EnterAsync();
        await first.ReadUntilAsync(p => p.Received.Any(m => m.Id == 2));
        await second.ReadUntilAsync(p => p.Received.Any(m => m.Id == 2));
        await first.CommandAsync(102, 2);
        await second.CommandAsync(102, 2);
        await first.ReadUntilAsync(p => p.Received.Any(m => m.Id == 212));
        await second.ReadUntilAsync(p => p.Received.Any(m => m.Id == 212));
        // Who begins is read from the players rather than assumed, since only the one whose turn
        // it is can act as the sender here.
        var (actor, watcher) = first.MyTurn ? (first, second) : (second, first);

        await actor.CommandAsync(102, 19, 3);
        // The aim and the hand click go without the cover, so no end-of-reply mark follows them.
        await actor.Battle.SendAsync(102, 25, (byte)1, true, 1001, 2);
        // Skips the first field of message 2, treats the others as cards and takes the second
        // value of the first card as the one clicked.
        await actor.Battle.SendAsync(102, 16, actor.Received.First(m => m.Id == 2).Fields.Skip(1).Cast<List<object>>().Select(c => (int)c[1]).First());
        // The reply to the mute is awaited before the next emote goes out, so that emote is
        // certain to meet a muted opponent.
        var muted = await watcher.CommandAsync(102, 8, false);
        await actor.CommandAsync(102, 19, 4);
        await actor.Battle.SendAsync(102, 25, (byte)9, true, 0, 0);

        Assert.Contains(muted, m => m.Id == 33 && (bool)m.Fields[0]);
        Assert.Contains(actor.Received, m => m.Id == 10 && (bool)m.Fields[0] && (int)m.Fields[1] == 4);
        // The relayed messages arrive in their own time, so the watcher reads on until three are
        // there before their order is checked.
        await watcher.ReadUntilAsync(p => p.Received.Count(m => m.Id is 10 or 32 or 7) >= 3);
        var relayed = watcher.Received.Where(m => m.Id is 10 or 32 or 7).Select(m => (m.Id, string.Join(",", m.Fields))).ToList();
        Assert.Equal((byte)10, relayed[0].Id);
        Assert.Equal("False,3", relayed[0].Item2);
        Assert.Equal("False,1,True,1001,2", relayed[1].Item2);
        Assert.Equal((byte)7, relayed[2].Id);
        await actor.CommandAsync(102, 3);
        await watcher.ReadUntilAsync(p => p.MyTurn);
        // The turn change was sent after everything above, so whatever was to be relayed has
        // arrived by now. A count still at three shows that neither the muted emote 4 nor the
        // second aim came through.
        Assert.Equal(3, watcher.Received.Count(m => m.Id is 10 or 32 or 7));
    }

    [Fact]
    public async Task A_won_settlement_sends_every_balance_to_the_main_connection_as_stored()
    {
        await using var server = StandInFixture.Start(timing: Quick, seed: 7);
        await using var player = await ScriptedPlayer.LogInAsync(server, "fern");
        var before = server.StandIn.Store.ReadCurrency(player.RoleId, LocalServer.Accounts.Currency.Gold);
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        var battle = server.StandIn.Hall.Find(player.RoleId)!;
        // Sides are 0 and 1, so 1 minus the player's side is the robot's; its surrender makes the
        // win certain.
        battle.Surrender(1 - battle.SideOf(player.RoleId));
        await player.PlayToEndAsync();
        Assert.True((bool)player.Settlement!.Value.Fields[0], "the robot gave up");

        var balances = new Dictionary<(byte, byte), int>();
        // Other messages may come in between and are passed over. The loop ends once all four
        // kinds of balance have arrived, and a kind sent twice keeps its latest value.
        while (balances.Count < 4)
        {
            var message = await player.Main.ReceiveAsync();
            if (message.Id is (2, 2) or (2, 3) or (2, 8) or (3, 8)) balances[message.Id] = message.Int();
        }
        var store = server.StandIn.Store;
        Assert.Equal(store.ReadCurrency(player.RoleId, LocalServer.Accounts.Currency.Gold), balances[(2, 2)]);
        // The balance sent is the one before the battle with every gold drop of its settlement, the win's own among them.
        var drops = ((List<object>)player.Settlement.Value.Fields[5]).Cast<List<object>>().Select(d => ((int)d[0], (int)d[2])).ToList();
        Assert.Contains(((int)RewardType.Gold, 20), drops);
        // Adds up the gold drops only: with 100 before the battle and gold drops of 20 and 5, the
        // balance sent must be 125.
        Assert.Equal(before + drops.Where(d => d.Item1 == (int)RewardType.Gold).Sum(d => d.Item2), balances[(2, 2)]);
        Assert.Equal(store.ReadCurrency(player.RoleId, LocalServer.Accounts.Currency.Diamond), balances[(2, 3)]);
        Assert.Equal(store.ReadCurrency(player.RoleId, LocalServer.Accounts.Currency.CardPiece), balances[(2, 8)]);
        Assert.Equal(await server.StandIn.Cards.PackCountAsync(player.RoleId), balances[(3, 8)]);
    }

    /// <summary>
    /// Checks that the battle left exactly one row in the results, whether the role won or lost it.
    /// </summary>
    private static async Task AssertRecordedAsync(StandInFixture server, string roleId)
    {
        // The server is stopped and the pooled connections dropped before the file is opened, so
        // that the count reads what was really stored and no connection from the run is reused.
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
