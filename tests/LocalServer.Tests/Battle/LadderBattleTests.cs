/*
 * Plays one ladder battle between two logged-in scripted players and checks that the winner gains,
 * and the loser gives up, one star and one MMR step. Both roles are first brought to the same
 * standing by settling wins directly, so either may win. The standings read after the battle are
 * then compared with those a second server reads from the same folder.
 */
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class LadderBattleTests
{
    [Fact]
    public async Task A_ladder_battle_moves_both_standings_in_its_settlement_and_they_outlast_a_restart()
    {
        // Declared outside the block because the first server is disposed at its end, while the
        // folder and the standings are needed for the second one.
        string folder;
        (string Role, LadderStanding Standing)[] after;
        await using (var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5))
        {
            // Set so that disposing this server leaves its folder for the next one to open.
            server.KeepFolder = true;
            folder = server.Folder;
            var ladder = server.StandIn.Ladder;
            // Thirteen wins each reach the second division's first level with one star, where a loss costs it.
            await using var first = await ScriptedPlayer.LogInAsync(server, "oak");
            await using var second = await ScriptedPlayer.LogInAsync(server, "yew");
            var start = new LadderStanding(5, ladder.Rules.StarsBelow(5) + 1, LadderRules.StartMmr, 0);
            foreach (var role in new[] { first.RoleId, second.RoleId })
                for (var win = 0; win < 13; win++) await ladder.SettleAsync(role, won: true);
            start = start with { Mmr = LadderRules.StartMmr + 13 * LadderRules.MmrStep };
            Assert.Equal(start, await ladder.StandingAsync(first.RoleId));
            await server.StandIn.Hall.SeatPair(first.RoleId, await first.FirstDeckAsync(), second.RoleId, await second.FirstDeckAsync(), BattleKind.Ladder);
            await first.EnterAsync();
            await second.EnterAsync();
            await Task.WhenAll(first.PlayToEndAsync(surrenderAfterRound: 12), second.PlayToEndAsync(surrenderAfterRound: 12));

            after = [(first.RoleId, await ladder.StandingAsync(first.RoleId)), (second.RoleId, await ladder.StandingAsync(second.RoleId))];
            // Field 1 of the first player's settlement is true on a win, so this is the winner's
            // index in the array and 1 minus it the loser's.
            var winner = (bool)first.Settlement!.Value.Fields[1] ? 0 : 1;
            Assert.Equal(start.TotalStars + 1, after[winner].Standing.TotalStars);
            Assert.Equal(start.TotalStars - 1, after[1 - winner].Standing.TotalStars);
            Assert.Equal((start.Mmr + LadderRules.MmrStep, start.Mmr - LadderRules.MmrStep),
                (after[winner].Standing.Mmr, after[1 - winner].Standing.Mmr));
        }
        await using var again = StandInFixture.Start(folder: folder);
        foreach (var (role, standing) in after)
            Assert.Equal(standing, await again.StandIn.Ladder.StandingAsync(role));
    }
}
