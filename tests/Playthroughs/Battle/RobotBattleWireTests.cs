using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.Playthroughs.Net;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// Robot battles straight through the stand-in's rules, every frame as the battle server writes it for the player's
/// seat fed to the real decoder and queue: nothing is skipped or dropped, and after every turn the client's board
/// holds what the server's does. Every card of the robot decks reaches the board this way, with its messages.
/// </summary>
[Collection(NetCollection.Name)]
public sealed class RobotBattleWireTests
{
    [Fact]
    public void Every_record_of_robot_battles_plays_without_a_fault() => PlayEveryPairing(compare: false);

    [Fact]
    public void After_every_turn_the_client_board_holds_what_the_server_keeps() => PlayEveryPairing(compare: true);

    private static void PlayEveryPairing(bool compare)
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        var library = new CardLibrary(content.Tables);
        var robots = new RobotCatalogue(content.Tables, library);
        var ids = new[] { "1", "2", "3", "4" };
        using var board = new WireBoard(content, compare);
        foreach (var (a, b) in ids.SelectMany(a => ids.Select(b => (a, b))))
        {
            board.Play(new BattleState(WireBoard.Seat(robots.Find(a)!), WireBoard.Seat(robots.Find(b)!), seed: a[0] * 7 + b[0]), library, $"robots {a} and {b}");
        }
    }
}
