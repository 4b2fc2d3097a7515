using System.Numerics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>
/// A robot battle from the main screen and back, clicked as a player would: Play, against a robot, the first deck,
/// the first robot's Fight and the opening hand kept; then every turn of ours is ended on its clock, playing nothing,
/// until the robot wins, and the result screen is left and the robot list and deck choice closed.
/// </summary>
public sealed class RobotBattle(Xdo xdo, string window, GameRun game)
{
    private const string BattleScene = "BattleScene";
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(40);

    /// <summary>How long a battle played out on the clock may take before the benchmark gives up on it.</summary>
    private static readonly TimeSpan BattleTimeout = TimeSpan.FromMinutes(6);

    private static readonly Vector2 Play = new(1681, 945), AgainstRobot = new(287, 368), FirstDeck = new(785, 336), Fight = new(1385, 338);
    private static readonly Vector2 KeepAll = new(960, 944), TurnClock = new(497, 517);
    private static readonly Vector2 ResultBack = new(960, 939), RobotListClose = new(1528, 160), DeckChoiceBack = new(158, 90);

    /// <summary>Starts a battle from the main screen and plays it until its result screen shows.</summary>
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
        // A press on the clock in the robot's turn does nothing, so it is pressed on a beat until the settlement
        // opens the result screen and unloads the battle scene under it.
        var deadline = DateTime.UtcNow + BattleTimeout;
        while (!game.WaitWithoutScene(BattleScene, TimeSpan.FromSeconds(4)))
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the battle did not end on the clock");
            xdo.Click(window, TurnClock);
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
