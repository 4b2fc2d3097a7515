using System.Numerics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>
/// A robot battle from the main screen and back, clicked as a player would: Play, against a robot, the first deck,
/// the first robot's Fight and the opening hand kept; then our turns are ended on their clock, playing nothing, while
/// the robot fills its side of the board, and the battle is given up from the settings menu; the result screen is
/// left and the robot list and deck choice closed.
/// </summary>
public sealed class RobotBattle(Xdo xdo, string window, GameRun game)
{
    private const string BattleScene = "BattleScene";
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(40);

    /// <summary>How long the robot plays against a side that only ends its turns before the battle is given up.</summary>
    private static readonly TimeSpan PlayedFor = TimeSpan.FromSeconds(40);

    /// <summary>How long the surrender may take to reach the result screen before the benchmark gives up on it.</summary>
    private static readonly TimeSpan SurrenderTimeout = TimeSpan.FromSeconds(60);

    private static readonly Vector2 Play = new(1681, 945), AgainstRobot = new(287, 368), FirstDeck = new(785, 336), Fight = new(1385, 338);
    private static readonly Vector2 KeepAll = new(960, 944), TurnClock = new(497, 517), Gear = new(1826, 82), Surrender = new(959, 340);
    private static readonly Vector2 ResultBack = new(960, 939), RobotListClose = new(1528, 160), DeckChoiceBack = new(158, 90);

    /// <summary>Starts a battle from the main screen, plays a few turns and surrenders it, returning when its result screen shows.</summary>
    public void PlayToResult()
    {
        xdo.Focus(window);
        xdo.Click(window, Play);
        Thread.Sleep(2500);
        xdo.Click(window, AgainstRobot);
        Thread.Sleep(1000);
        xdo.Click(window, FirstDeck);
        Thread.Sleep(2000);
        xdo.Click(window, Fight);
        Expect(game.WaitForScene(BattleScene, SceneTimeout), "the battle");
        // The versus intro runs before the opening hand can be kept; a press during it is ignored, so a second follows.
        Thread.Sleep(7000);
        xdo.Click(window, KeepAll);
        Thread.Sleep(2000);
        xdo.Click(window, KeepAll);
        // A press on the clock in the robot's turn does nothing, so it is pressed on a beat while the robot plays.
        var played = DateTime.UtcNow + PlayedFor;
        while (DateTime.UtcNow < played)
        {
            xdo.Click(window, TurnClock);
            if (game.WaitWithoutScene(BattleScene, TimeSpan.FromSeconds(4))) break;
        }
        // The gear opens the settings menu, whose surrender ends the battle on the result screen; a menu that did not
        // open (an animation took the press) is asked for again.
        var deadline = DateTime.UtcNow + SurrenderTimeout;
        while (game.HasScene(BattleScene))
        {
            xdo.Click(window, Gear);
            Thread.Sleep(1200);
            xdo.Click(window, Surrender);
            if (game.WaitWithoutScene(BattleScene, TimeSpan.FromSeconds(6))) break;
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the surrender never ended the battle");
        }
        Thread.Sleep(1500);
    }

    /// <summary>From the result screen back to the main screen.</summary>
    public void BackToMain()
    {
        xdo.Click(window, ResultBack);
        Thread.Sleep(2500);
        xdo.Click(window, RobotListClose);
        Thread.Sleep(1200);
        xdo.Click(window, DeckChoiceBack);
        Thread.Sleep(2500);
    }

    private static void Expect(bool shown, string what)
    {
        if (!shown) throw new TimeoutException($"the game never reached {what}");
    }
}
