/*
 * Checks that a battle's rewards and a bought package are credited exactly once, and that a full
 * balance stops neither answers nor settlements. The tests compare the settlement sent to the
 * client with the role's balance in the store, read before and after, and with the server's log.
 * WinAsync brings a battle to a won settlement, and Drops reduces that settlement's rewards to
 * pairs of type and count, so it must run after the settlement has been read. The last two tests
 * line up tasks on a Barrier to make competing requests arrive together.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Progression;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Tests.Wire;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class SettlementMoneyTests
{
    /// <summary>Plays into the player's first turn, then has the robot give up: the player wins the battle.</summary>
    private static async Task WinAsync(StandInFixture server, ScriptedPlayer player)
    {
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        await player.PlayToEndAsync(until: p => p.MyTurn);
        // Side 1 is the robot and side 0 the player. The battle has to be looked up while it is
        // still running, as the hall lets go of it once it ends.
        server.StandIn.Hall.Find(player.RoleId)!.Surrender(1);
        await player.ReadUntilAsync(p => p.Settlement is not null);
    }

    /// <summary>
    /// Field 5 holds one list per reward; elements 0 and 2 are its type and count, and element 1 is
    /// left out. Throws when no settlement has been read yet.
    /// </summary>
    private static List<(int Type, int Count)> Drops(ScriptedPlayer player) =>
        [.. ((List<object>)player.Settlement!.Value.Fields[5]).Cast<List<object>>().Select(d => ((int)d[0], (int)d[2]))];

    [Fact]
    public async Task A_robot_win_pays_its_gold_and_the_task_it_completes_inside_the_settlement()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 7);
        await using var player = await ScriptedPlayer.LogInAsync(server, "wren");
        var before = (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.Gold;

        // Today's tasks, dealt at random: of them a single won battle completes every one that wants one battle
        // played or won, the first win of the day among them.
        await player.Main.SendAsync(6, 1);
        var list = (await player.Main.ReceiveReplyAsync()).Single(m => m.Id == (6, 1));
        // Each read moves the message forward, so the fields must be taken in this order, skipped
        // ones included, and the entry at index 5 has one long more than the others. ToList runs
        // the reads once; a lazy sequence gone through again would read past the list.
        var tasks = Enumerable.Range(0, list.Byte()).Select(_ =>
        {
            var (index, id) = (list.Byte(), list.Int());
            list.Int();
            list.Byte();
            if (index == 5) list.Long();
            return TableFile.Read("DailyQuest_Common").Row(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }).ToList();
        var awards = TableFile.Read("Award_Common");
        // The pattern takes "win" or "play" together before the value is tested. A "win" task with
        // value 1 counts as completed, while one with value 3 does not, since a single battle is
        // won here.
        var completed = tasks.Where(t => t["Goal"] is "win" or "play" && TableFile.Number(t["Value"]) == 1)
            .Select(t => awards.Row(t["AwardId"])).Select(a => (TableFile.Number(a["AwardType"]), TableFile.Number(a["AwardArg"]))).ToList();
        var firstWin = TaskCatalogue.Load(StandInFixture.Content.Value.Tables).Special(TaskCatalogue.FirstWinLevel)!;
        // Makes sure the first-win task was really dealt; without it the comparison below could
        // pass and say nothing about that award.
        Assert.Contains(tasks, t => t["ID"] == firstWin.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));

        await WinAsync(server, player);

        Assert.Equal((byte)11, player.Settlement!.Value.Id);
        Assert.True((bool)player.Settlement.Value.Fields[0]);
        // One battle's activity raises no level of the pass, so the drops are the win's 20 gold and the tasks' awards,
        // each once.
        await player.Main.SendAsync(12, 2);
        var season = (await player.Main.ReceiveReplyAsync()).Single(m => m.Id == (12, 2));
        Assert.Equal(0, season.Int());
        var drops = Drops(player);
        // Both sides are sorted because the order of the drops is not part of the rule. Duplicates
        // still count: with two completed tasks there must be exactly three drops, so an award
        // paid twice fails.
        Assert.Equal(completed.Prepend(((int)RewardType.Gold, 20)).Order(), drops.Order());
        var paid = drops.Where(d => d.Type == (int)RewardType.Gold).Sum(d => d.Count);
        // The balance must rise by just what the settlement shows. If one task paid 30 gold, the
        // drops would be 20 and 30 and the balance would have to be 50 higher.
        Assert.Equal(before + paid, (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.Gold);
    }

    [Fact]
    public async Task At_the_top_balance_awards_stop_there_and_every_answer_and_settlement_still_comes()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 7);
        await using var player = await ScriptedPlayer.LogInAsync(server, "crest");
        // The largest 32-bit value, 2147483647: adding even 1 gold would overflow, so each award
        // below has to stop at the top.
        await server.StandIn.Store.SetCurrencyAsync(player.RoleId, Currency.Gold, int.MaxValue);

        await player.Main.SendAsync(6, 4);
        var signIn = await player.Main.ReceiveReplyAsync();
        Assert.Equal(int.MaxValue, signIn[0].Int());
        await player.Main.SendAsync(9, 1);
        var list = (await player.Main.ReceiveReplyAsync())[0];
        // The leading byte has to be read first, so that the next int is the id to claim the gift
        // with.
        list.Byte();
        var gift = list.Int();
        await player.Main.SendAsync(9, 2, gift);
        var claimed = await player.Main.ReceiveReplyAsync();
        Assert.Equal((2, 2), claimed[0].Id);
        Assert.Equal(int.MaxValue, claimed[0].Int());

        await WinAsync(server, player);
        // The settlement still names the full 20 gold although none of it fits; the stored balance
        // below stays where it was.
        Assert.Contains(((int)RewardType.Gold, 20), Drops(player));
        Assert.Equal(int.MaxValue, (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.Gold);
        Assert.Contains(server.Log, l => l.Contains("settled", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_surrender_the_clock_and_a_lethal_blow_that_arrive_together_end_the_battle_once()
    {
        var clock = new ManualClock();
        var timing = RobotBattleTests.Quick with { Clock = clock };
        await using var server = StandInFixture.Start(timing: timing, seed: 7);
        await using var player = await ScriptedPlayer.LogInAsync(server, "flint");
        var before = (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.Gold;
        await player.RequestRobotBattleAsync("1");
        await player.EnterAsync();
        // The manual clock does not run by itself, so the intro and the opening are run out here
        // in one step.
        clock.Advance(timing.OpeningIntro + timing.Opening);
        await player.PlayToEndAsync(until: p => p.MyTurn);

        var battle = server.StandIn.Hall.Find(player.RoleId)!;
        Assert.True(battle.DrawNamed(0, "21001"));
        // The draw may take effect after the call has returned, so the hand is polled before the
        // card's id is taken from it.
        await ConnectionLimitTests.WaitUntilAsync(() => battle.State.Side(0).Hand.Any(c => c.Info.Id == "21001"));
        var firebolt = battle.State.Side(0).Hand.Last(c => c.Info.Id == "21001").Uuid;
        battle.State.Side(0).Resource = 10;
        // With 10 resource to pay for the spell and 1 health left on the robot's side, one hit is
        // lethal. That gives the race a winning outcome beside the losing one.
        battle.State.Side(1).Health = 1;
        var enemyHero = battle.State.Side(1).HeroUuid.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The turn's countdown is shown and its last step waits on the clock, so that moving the clock on ends the turn.
        clock.Advance(timing.Turn - timing.Overtime);
        // The last step is put on the clock only after the countdown has begun on the server's
        // side. Starting the race before that would leave the clock's task with nothing to end.
        await ConnectionLimitTests.WaitUntilAsync(() => clock.IsDueIn(timing.Overtime));

        // Each task blocks at the barrier until all three have arrived, so each needs a thread of
        // its own; run one after another, the first would wait for ever.
        using var start = new Barrier(3);
        await Task.WhenAll(
            Task.Run(() => { start.SignalAndWait(); battle.PlaySpell(0, firebolt, enemyHero); }),
            Task.Run(() => { start.SignalAndWait(); battle.Surrender(0); }),
            Task.Run(() => { start.SignalAndWait(); clock.Advance(timing.Overtime); }));
        await player.ReadUntilAsync(p => p.Settlement is not null);
        // Whichever came first, the others found the battle over; sent again now, from either side, they end nothing more.
        battle.Surrender(0);
        battle.Surrender(1);
        battle.PlaySpell(0, firebolt, enemyHero);
        await ConnectionLimitTests.WaitUntilAsync(() => server.StandIn.Hall.Count == 0);

        Assert.Single(server.Log, l => l.Contains("settled", StringComparison.Ordinal));
        var won = (bool)player.Settlement!.Value.Fields[0];
        var gold = (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.Gold;
        // Either result is accepted, as the race decides it: a lethal spell first is a win and
        // must raise the gold, a surrender first is a loss and must leave it unchanged. The next
        // check ties the exact amount to the drops.
        Assert.Equal(won, gold > before);
        Assert.Equal(before + Drops(player).Where(d => d.Type == (int)RewardType.Gold).Sum(d => d.Count), gold);
        // Nothing of the battle arrives after its settlement.
        await player.Main.SendAsync(Requests.Ping(0));
        var count = player.Received.Count;
        await player.Battle.SendAsync(Requests.Ping(1));
        // The ping's answer must be the very next message; anything the battle sent late would be
        // read in its place.
        Assert.Equal((0, 1), (await player.Battle.ReceiveAsync()).Id);
        Assert.Equal(count, player.Received.Count);
    }

    [Fact]
    public async Task The_same_order_sent_from_two_sessions_at_the_same_instant_is_credited_once()
    {
        await using var server = StandInFixture.Start();
        var (first, a) = await Requests.LogInAsync(server, "iris", "pw", "iris-device");
        var (second, b) = await Requests.LogInAsync(server, "jade", "pw", "jade-device");
        const string product = "temples.diamonds.60";
        // Both sessions send this same frame, so the order id is identical. The doubled dollar
        // sign keeps single braces as plain JSON and fills in only the product.
        var order = ClientPacker.Frame(11, 2, "bundle", product, "order-77", $$"""{"orderId":"order-77","productId":"{{product}}","sandbox":true}""", "sign");
        using var start = new Barrier(2);
        await Task.WhenAll(
            Task.Run(async () => { start.SignalAndWait(); await first.SendAsync(order); }),
            Task.Run(async () => { start.SignalAndWait(); await second.SendAsync(order); }));
        // Both replies are awaited before the balances are read, or a credit still under way could
        // be missed.
        await Task.WhenAll(first.ReceiveReplyAsync(), second.ReceiveReplyAsync());
        var diamonds = (await server.StandIn.Store.FindRoleAsync(a.RoleId))!.Diamond + (await server.StandIn.Store.FindRoleAsync(b.RoleId))!.Diamond;
        var package = TableFile.Number(TableFile.Read("PayShop_Common").Rows.Single(r => r["GooglePlayID"] == product)["Diamond"]);
        // Which role gets the package is left open, so the two balances are added up. The total
        // may rise by one package: crediting both would give two, crediting neither would give
        // none.
        Assert.Equal(a.Diamond + b.Diamond + package, diamonds);
        await first.DisposeAsync();
        await second.DisposeAsync();
    }
}
