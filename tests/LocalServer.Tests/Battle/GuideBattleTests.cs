/*
 * Plays the tutorial battles through a real server and a scripted client, and checks both the
 * messages received and what the server stored. InTutorialAsync logs a player in, writes the guide
 * id of the role and asks the hall for a seat; GuideEnterAsync then enters the battle, and
 * PlayAsync turns short move strings into commands. That order is needed, since a login without a
 * seat is refused. Refused moves do not throw in the client, so the tests look for them in the
 * server log or in an empty reply. Messages are told apart by their numeric ids.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Battle.Guide;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Lobby;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// The guide battles played over loopback as the tutorial's steps lead a player through them: the same opening
/// hands, the same scripted opponent and the same way to the settlement every time, on the ordinary rules.
/// </summary>
public class GuideBattleTests
{
    /// <summary>
    /// As a target in a move string this stands for the opponent's hero, where any other word is a
    /// card id looked up on the opponent's board.
    /// </summary>
    private const string Hero = "hero";

    /// <summary>Battle 101 as its steps lead through it, from the title's ready to the settlement.</summary>
    private static readonly string[] FirstBlood =
        ["ready", "wait", "play 10002 1 0", "end", "attack 10002 10001", "play 10003 0 0", "attack 10003 hero", "end", "attack 10002 hero", "settle"];

    /// <summary>
    /// Each battle of the chain played the way its steps lead: "ready" (102/2; the first is the title's), "wait" for
    /// the own turn, "play id area slot", "cast id target", "attack id target" (a card id or hero), "change index",
    /// "upgrade area", "guide n" (102/24 n), "end" (the turn, then wait), "settle" (read to the settlement).
    /// </summary>
    public static TheoryData<int, string, string[]> Chain => new()
    {
        { 101, "10002,10001,10003", FirstBlood },
        { 102, "10003,10008,10002", ["ready", "change 1", "ready", "wait", "cast 21001 11001", "cast 21001 hero", "end", "play 10003 2 0", "attack 10003 hero", "settle"] },
        {
            103, "10002,10003,11001",
            ["ready", "wait", "guide 4", "upgrade 1", "play 10002 1 0", "guide 1", "play 10003 1 1", "play 11001 1 2", "attack 10003 hero", "attack 11001 hero",
                "guide 3", "attack 10002 hero", "end", "upgrade 0", "play 10003 0 0", "attack 10003 hero", "settle"]
        },
        {
            104, "21101,31001,10004",
            ["ready", "wait", "play 21101 1 3", "play 31001 1 4", "end", "play 10003 1 0", "play 11001 1 1", "attack 10003 hero", "attack 11001 hero", "end", "settle"]
        },
    };

    /// <summary>
    /// Runs once for each entry of Chain. The moves are split after the first "wait", because the
    /// area levels may only be compared once the first own turn has come.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chain))]
    public async Task Each_guide_battle_of_the_chain_plays_as_its_steps_lead_to_a_win_that_stores_the_next_guide_id(int guide, string opening, string[] moves)
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        await using var player = await InTutorialAsync(server, "pip", guide);

        // Guide id 0 enters the battle the role has reached, while any other number asks for that
        // battle as a lesson.
        Assert.True(await player.GuideEnterAsync(0));
        Assert.Equal([1, 2, 30], player.Received.Select(m => (int)m.Id).Where(id => id is 1 or 2 or 30));
        Assert.Equal(opening.Split(','), player.HandIds.ToArray());
        // The client learns the staged areas as it would from upgrades, once the opening is over and the first turn
        // comes, so that their banners do not cross the opening hand.
        Assert.DoesNotContain(player.Received, m => m.Id == 137);
        // For battle 101 "wait" is at index 1, giving 2, so the first slice is "ready" and "wait".
        // Battle 102 changes its hand first and gives 4.
        var firstTurn = Array.IndexOf(moves, "wait") + 1;
        await PlayAsync(player, moves[..firstTurn]);
        Assert.Equal(server.StandIn.Hall.Guides.Find(guide)!.OwnAreas, Enumerable.Range(0, 3).Select(player.Level));
        await PlayAsync(player, moves[firstTurn..]);

        // A swift troop strikes in the turn it is played, and its player is told it may before it does.
        foreach (var uuid in player.Received.Where(m => m.Id == 100 && (bool)m.Fields[0] && (string)m.Fields[1] is "10003" or "11001").Select(m => (int)m.Fields[2]))
        {
            // FindIndex gives -1 when the player was never told, and that falls below the range
            // and fails the test.
            var told = player.Received.FindIndex(m => m.Id == 154 && (int)m.Fields[0] == uuid && (bool)m.Fields[1]);
            // A troop that never attacked gives -1 here, and the upper bound is then lifted to
            // int.MaxValue, so that only being told is required.
            var struck = player.Received.FindIndex(m => m.Id == 185 && (int)m.Fields[0] == uuid);
            Assert.InRange(told, 0, struck < 0 ? int.MaxValue : struck);
        }
        // Battle 104 is the last of the chain, and 999 is the guide id of a role that has finished
        // it.
        var next = guide == 104 ? 999 : guide + 1;
        AssertSettled(player, win: true, next, goOn: next, gaveUp: false);
        // A refused move only leaves a line in the log, so without this check a scripted move
        // could fail unnoticed while the battle is still won.
        Assert.DoesNotContain(server.Log, line => line.Contains("refused", StringComparison.Ordinal) || line.Contains(" failed, ", StringComparison.Ordinal));
        // Every card the opponent's script plays reaches its board, in the script's order.
        var scripted = server.StandIn.Hall.Guides.Find(guide)!.Turns.OrderBy(t => t.Key).SelectMany(t => t.Value).Where(m => m.Kind == GuideMoveKind.Play);
        // The turns are sorted by their key first, since the messages arrive in turn order; only
        // plays by the opponent, with a false first field, are compared.
        Assert.Equal(scripted.Select(m => m.CardId), player.Received.Where(m => m.Id == 100 && !(bool)m.Fields[0]).Select(m => (string)m.Fields[1]));
        Assert.Equal(0, player.Cancels);
        Assert.Equal(next, (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.GuideId);
        // The seat has to be released at the settlement, or the role would still count as assigned
        // to a battle that is over.
        Assert.Null(server.StandIn.Assignments.Find(player.RoleId));
    }

    [Fact]
    public async Task A_lesson_replays_a_guide_battle_and_ends_the_tutorial_again_without_moving_the_role_on()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        // A role at 999 is past the chain, so it can reach a guide battle only by naming one.
        await using var player = await InTutorialAsync(server, "lark", 999);

        Assert.True(await player.GuideEnterAsync(101));
        await PlayAsync(player, FirstBlood);

        // Both numbers are 0 for a lesson, where a chain battle sends the next guide id in each.
        AssertSettled(player, win: true, next: 0, goOn: 0, gaveUp: false);
        Assert.Equal(999, (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.GuideId);
    }

    [Fact]
    public async Task Giving_up_a_chain_battle_leaves_the_tutorial_and_the_next_guide_login_starts_that_battle_afresh()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        await using var player = await InTutorialAsync(server, "rue", 102);
        Assert.True(await player.GuideEnterAsync(0));
        // Battle 102 has a hand change between its two "ready" moves; here it is passed over, and
        // the second "ready" goes on with the hand as dealt.
        await PlayAsync(player, ["ready", "ready", "wait"]);

        // This command gives the battle up, and the settlement follows without any move to end it.
        await player.CommandAsync(102, 13);
        await player.ReadUntilAsync(p => p.Settlement is not null);

        Assert.Equal((byte)29, player.Settlement!.Value.Id);
        Assert.Equal([0, true], player.Settlement.Value.Fields);
        // Message 21 carries the result of a battle played to its end, so giving up must not send
        // one.
        Assert.DoesNotContain(player.Received, m => m.Id == 21);
        Assert.Equal(102, (await server.StandIn.Store.FindRoleAsync(player.RoleId))!.GuideId);

        await using var again = await ScriptedPlayer.LogInAsync(server, "rue");
        // The seat is asked for directly because InTutorialAsync would write the guide id again
        // and hide whether giving up had kept it at 102.
        await server.StandIn.Hall.SeatGuideAsync(again.RoleId, 102);
        Assert.True(await again.GuideEnterAsync(0));
        // This is the opening hand of battle 102 as listed in Chain, so the battle starts anew and
        // is not resumed.
        Assert.Equal(["10003", "10008", "10002"], again.HandIds.ToArray());
    }

    [Fact]
    public async Task A_player_back_in_a_running_guide_battle_finds_it_where_it_was_and_a_lesson_asked_for_replaces_it()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        await using var player = await InTutorialAsync(server, "wil", 103);
        Assert.True(await player.GuideEnterAsync(0));
        await PlayAsync(player, ["ready", "wait", "play 10002 1 0"]);

        await player.ReconnectAsync("wil-device");
        // Marks where the new connection's messages begin, as Received still holds those from
        // before.
        var before = player.Received.Count;
        await player.ReadUntilAsync(p => p.Received.Skip(before).Any(m => m.Id == 30));
        // The exact list also shows that no new opening, messages 1 and 2, is sent to a player who
        // comes back.
        Assert.Equal([25, 28, 30], player.Received.Skip(before).Select(m => (int)m.Id));
        // Still one battle in the hall: coming back joined the running one and built no second.
        Assert.Equal(1, server.StandIn.Hall.Count);

        // A lesson asked for from there takes the running battle's place.
        await using var lesson = await ScriptedPlayer.LogInAsync(server, "wil");
        // The role's own seat is for battle 103, and naming 101 overrides it.
        Assert.True(await lesson.GuideEnterAsync(101));
        Assert.Equal(["10002", "10001", "10003"], lesson.HandIds.ToArray());
        // The count stays at 1 because the old battle is removed when the lesson takes its place.
        Assert.Equal(1, server.StandIn.Hall.Count);
    }

    [Fact]
    public async Task The_guide_steps_requests_draw_refill_wake_lower_and_bring_the_cube_with_ordinary_syncs()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        await using var player = await InTutorialAsync(server, "tam", 103);
        Assert.True(await player.GuideEnterAsync(0));
        await PlayAsync(player, ["ready", "wait", "play 10002 1 0"]);
        Assert.Equal(1, player.Resource);

        // The same command works at the end of this test, once guide request 4 has brought the
        // cube in; until then it changes no level.
        await player.CommandAsync(102, 6, (byte)0);
        Assert.Equal(0, player.Level(0));
        Assert.Contains(server.Log, line => line.Contains("the upgrade cube has not been brought in yet", StringComparison.Ordinal));

        // Guide request 1 refills the resource, here from 1 to 3.
        await player.CommandAsync(102, 24, (byte)1);
        Assert.Equal(3, player.Resource);
        // The reply to guide request 3 must hold a 154 with a true second field, the same message
        // that tells a swift troop it may attack.
        var woken = await player.CommandAsync(102, 24, (byte)3);
        Assert.Contains(woken, m => m.Id == 154 && (bool)m.Fields[1]);
        await player.CommandAsync(102, 23, (byte)2);
        // 10003 and 11001 are what the opening hand kept after 10002 was played; the cards behind
        // them were drawn since, in the fixed order of this battle.
        Assert.Equal(["10003", "11001", "10001", "10003", "10002"], player.HandIds.ToArray());

        await player.CommandAsync(102, 24, (byte)2);
        // Guide request 2 lowers all three areas to level 0, including area 1, where a troop was
        // played.
        Assert.Equal([0, 0, 0], Enumerable.Range(0, 3).Select(player.Level));
        await player.CommandAsync(102, 24, (byte)4);
        await player.CommandAsync(102, 6, (byte)1);
        Assert.Equal(1, player.Level(1));
    }

    /// <summary>
    /// The reasons for a refused guide login, each one changing a single step of an otherwise good
    /// setup.
    /// </summary>
    public enum BadGuide
    {
        /// <summary>
        /// The role stands at 999, past the chain, and names no lesson.
        /// </summary>
        NotInTutorial,
        /// <summary>
        /// The role is seated for 101 but asks for battle 777, which does not exist.
        /// </summary>
        UnknownLesson,
        /// <summary>
        /// The role stands at 101, but its main session never asked the hall for a seat.
        /// </summary>
        NeverAsked,
    }

    [Theory]
    [InlineData(BadGuide.NotInTutorial)]
    [InlineData(BadGuide.UnknownLesson)]
    [InlineData(BadGuide.NeverAsked)]
    public async Task A_guide_login_the_role_may_not_make_is_refused_with_a_message_and_builds_no_battle(BadGuide bad)
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        await using var player = await InTutorialAsync(server, "nix", bad == BadGuide.NotInTutorial ? 999 : 101, ask: bad != BadGuide.NeverAsked);

        Assert.False(await player.GuideEnterAsync(bad == BadGuide.UnknownLesson ? 777 : 0));

        LoginFlowTests.AssertMessageBox(player.Refusal!, TextKeys.BattleLoginRefused);
        Assert.Equal(0, server.StandIn.Hall.Count);
        Assert.Contains(server.Log, line => line.Contains("guide login refused", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Guide_requests_outside_a_guide_battle_or_of_an_unknown_kind_change_nothing()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 7);
        await using var robot = await ScriptedPlayer.LogInAsync(server, "oak");
        await robot.RequestRobotBattleAsync("1");
        await robot.EnterAsync();
        var outside = await robot.CommandAsync(102, 24, (byte)1);
        var draw = await robot.CommandAsync(102, 23, (byte)3);
        // CommandAsync returns the messages that came in answer, so an empty list means that the
        // board sent no change at all.
        Assert.Empty(outside);
        Assert.Empty(draw);
        Assert.Contains(server.Log, line => line.Contains("a guide request refused, the board is staged only in a guide battle", StringComparison.Ordinal));

        await using var guide = await InTutorialAsync(server, "ivy", 101);
        Assert.True(await guide.GuideEnterAsync(0));
        await PlayAsync(guide, ["ready", "wait"]);
        // There is no guide request 9, and the draw of zero cards below it is likewise answered
        // with nothing.
        Assert.Empty(await guide.CommandAsync(102, 24, (byte)9));
        Assert.Empty(await guide.CommandAsync(102, 23, (byte)0));
        // Refusals a client can cause at will are summed up after the first of the window.
        server.StandIn.Game.Log.FlushRepeats();
        // Either form will do: the earlier refusals in this test may already have used up the one
        // line that is written in full, and this one is then only counted in the summary.
        Assert.Contains(server.Log, line => line.Contains("no guide request 9", StringComparison.Ordinal)
            || line.Contains($"more lines of the kind '{LogKinds.BattleCommandRefused}'", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_guide_battle_of_the_content_is_staged_and_the_chain_ends_past_its_last_battle()
    {
        var content = StandInFixture.Content.Value;
        var guides = new GuideCatalogue(content.Tables, new ThreeTemples.LocalServer.Battle.Rules.CardLibrary(content.Tables));
        var chain = new List<int>();
        // Follows each battle's Next from the first until an id is no longer on the chain, so a
        // missing battle would break the walk at Find.
        for (var id = GuideProgress.FirstBattle; GuideProgress.IsOnChain(id); id = guides.Find(id)!.Next)
        {
            chain.Add(id);
        }
        Assert.Equal([101, 102, 103, 104], chain);
        // Comparing with all ids of the catalogue also proves that no battle exists outside the
        // chain, and that the ids come in chain order.
        Assert.Equal(guides.Ids, chain);
        Assert.All(chain, id => Assert.True(content.Tables[GuideCatalogue.GateTable].HasRow(id.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>A role placed in the tutorial at <paramref name="guideId"/> whose main session asked for a guide battle.</summary>
    private static async Task<ScriptedPlayer> InTutorialAsync(StandInFixture server, string account, int guideId, bool ask = true)
    {
        var player = await ScriptedPlayer.LogInAsync(server, account);
        var store = server.StandIn.Store;
        // The guide id is stored before the seat is asked for. RunAsync takes a function with a
        // result, hence the bare true.
        await store.RunAsync(() =>
        {
            GuideProgress.Write(store, player.RoleId, guideId);
            return true;
        });
        // Leaving the seat out gives a role at the right place in the tutorial whose login must
        // still be refused.
        if (ask)
        {
            Assert.NotNull(await server.StandIn.Hall.SeatGuideAsync(player.RoleId, guideId));
        }
        return player;
    }

    /// <summary>Each move as the steps ask for it.</summary>
    private static async Task PlayAsync(ScriptedPlayer player, string[] moves)
    {
        foreach (var move in moves)
        {
            var word = move.Split(' ');
            // Only the opponent's board is searched, so a move string cannot aim at one of the
            // player's own troops.
            int Target(string text) => text == Hero ? player.EnemyHeroUuid : player.BoardCard(text, mine: false);
            byte At(int i) => byte.Parse(word[i], CultureInfo.InvariantCulture);
            switch (word[0])
            {
                case "ready":
                    await player.CommandAsync(102, 2);
                    break;
                case "wait":
                    await player.AwaitTurnAsync();
                    break;
                case "play":
                    // The last argument is the target of the play, left empty as none of the
                    // scripted table cards needs one.
                    await player.CommandAsync(102, 4, player.HandCard(word[1]), At(2), At(3), "");
                    break;
                case "cast":
                    // A spell takes its target as text, where an attack below takes the number
                    // itself.
                    await player.CommandAsync(102, 7, player.HandCard(word[1]), Target(word[2]).ToString(CultureInfo.InvariantCulture));
                    break;
                case "attack":
                    await player.CommandAsync(102, 5, player.BoardCard(word[1], mine: true), Target(word[2]));
                    break;
                case "change":
                    // One flag for each of the three opening cards: "change 1" sends false, true,
                    // false and swaps the middle card only.
                    await player.CommandAsync(102, 9, At(1) == 0, At(1) == 1, At(1) == 2);
                    break;
                case "upgrade":
                    await player.CommandAsync(102, 6, At(1));
                    break;
                case "guide":
                    await player.CommandAsync(102, 24, At(1));
                    break;
                case "end":
                    await player.CommandAsync(102, 3);
                    // Waiting here lets the opponent's whole scripted turn pass, so the next move
                    // meets the board the steps expect.
                    await player.AwaitTurnAsync();
                    break;
                case "settle":
                    await player.ReadUntilAsync(p => p.Settlement is { Id: 29 });
                    break;
                default:
                    // A misspelt move stops the test at once, where skipping it would fail later
                    // in a way that is harder to trace.
                    throw new ArgumentException($"no move {move}", nameof(moves));
            }
        }
    }

    private static void AssertSettled(ScriptedPlayer player, bool win, int next, int goOn, bool gaveUp)
    {
        var settled = player.Received.Where(m => m.Id is 21 or 29).ToList();
        // Both messages must come exactly once, and the result, 21, before the settlement, 29.
        Assert.Equal([21, 29], settled.Select(m => (int)m.Id));
        Assert.Equal([win, next], settled[0].Fields);
        Assert.Equal([goOn, gaveUp], settled[1].Fields);
    }
}
