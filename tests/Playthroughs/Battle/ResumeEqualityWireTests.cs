using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.Playthroughs.Net;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A player whose client is lost and who signs in again sees the battle as it was: robot battles through the
/// stand-in's rules, and at moments a fixed seed picks (in the opening hand's exchange, after a move of the player's
/// or of the robot's, at a turn's start) a second client is built from what the battle server sends on entry, or the
/// same client takes it after its connection came back, and it must show every field it showed before, the
/// opponent's hand with its opening cards included, then play on.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class ResumeEqualityWireTests
{
    [Fact]
    public void A_client_rebuilt_at_any_moment_shows_the_board_it_replaces()
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        var library = new CardLibrary(content.Tables);
        var robots = new RobotCatalogue(content.Tables, library);
        using var board = new WireBoard(content, compare: true, new Random(4021), rejoinChance: 0.3);
        // Robots for the player and its opponent, the seed of the battle and of its rejoins, and whether the opponent
        // settles its opening hand before the player (a robot) or after it (a slower human).
        (string Own, string Opponent, int Seed, bool OpponentFirst)[] battles =
        [
            ("1", "3", 4021, true),
            ("4", "2", 377, false),
            ("2", "4", 9127, true),
            ("4", "3", 13, false),
            ("3", "4", 15, false),
            ("3", "2", 18, true),
        ];
        foreach (var (a, b, seed, opponentFirst) in battles)
        {
            // Two card backs, so that the opponent's hand shows whose backs it has.
            board.Play(new BattleState(WireBoard.Seat(robots.Find(a)!, 1), WireBoard.Seat(robots.Find(b)!, 5), seed), library,
                $"robots {a} and {b}, seed {seed}", opponentFirst, rejoinSeed: seed);
        }

        // The seed must reach every kind of moment, or the test proves less than it says.
        foreach (var moment in new[] { "opening", "own turn", "enemy turn" })
        {
            foreach (var how in new[] { "a new client", "its connection back" })
                Assert.True(board.Rejoins.Count(k => k == $"{moment}, {how}") >= 2, $"too few rejoins in the {moment} by {how}: {string.Join("; ", board.Rejoins)}");
        }
    }
}
