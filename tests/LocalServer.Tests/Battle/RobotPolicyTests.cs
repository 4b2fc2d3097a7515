using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Robots;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class RobotPolicyTests
{
    /// <summary>
    /// Every robot deck against every other over many shuffles, straight through the rules: a move the rules
    /// refuse would be chosen again at each pause and leave a turn standing still, so none may be refused.
    /// </summary>
    [Fact]
    public void Robots_choose_only_moves_the_rules_allow_and_finish_their_battles()
    {
        var tables = StandInFixture.Content.Value.Tables;
        var library = new CardLibrary(tables);
        var robots = new RobotCatalogue(tables, library);
        var ids = new[] { "1", "2", "3", "4" };
        var finished = 0;
        foreach (var (a, b, seed) in ids.SelectMany(a => ids.Select(b => (a, b))).SelectMany(p => Enumerable.Range(1, 4).Select(s => (p.a, p.b, s))))
        {
            var state = new BattleState(Setup(robots.Find(a)!), Setup(robots.Find(b)!), seed);
            var rules = new BattleRules(state, library, _ => { });
            rules.DealOpeningHands();
            rules.SetReady(0);
            rules.SetReady(1);
            var side = state.FirstSide;
            rules.StartTurn(side);
            for (var turn = 0; turn < 120 && state.Phase != BattlePhase.Over; turn++)
            {
                for (var step = 0; step < 40 && state.Phase != BattlePhase.Over && RobotPolicy.Next(rules, side) is { } move; step++)
                {
                    var refusal = Record.Exception(() => RobotPolicy.Apply(rules, side, move));
                    Assert.True(refusal is null, $"robots {a} and {b}, seed {seed}: {move} refused, {refusal?.Message}");
                    // The battle answers a waiting robot at once, whoever's turn it is.
                    if (state.Pending is { } choice && choice.Side != side)
                    {
                        rules.AnswerForSide(choice.Side);
                    }
                }
                if (state.Phase != BattlePhase.Over)
                {
                    rules.EndTurn(side);
                    side = rules.NextTurn(side);
                    rules.StartTurn(side);
                }
            }
            finished += state.Phase == BattlePhase.Over ? 1 : 0;
        }
        Assert.Equal(ids.Length * ids.Length * 4, finished);
    }

    private static SideSetup Setup(Robot robot) =>
        new(new SeatInfo(null, robot.Id, robot.NameKey, robot.Head, 1), robot.Elements, robot.Deck);

}
