using System.Numerics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>
/// A robot battle from the main screen and back, clicked as a player would: Play, against a robot, the first deck,
/// the first robot's Fight and the opening hand kept; then our turns are ended on their clock, playing nothing, while
/// the robot fills its side of the board, and the battle is given up from the settings menu (or given up once the
/// opening hand is kept); the result screen is left and the robot list and deck choice closed.
/// </summary>
public sealed class RobotBattle(Xdo xdo, string window, GameRun game)
{
    private const string BattleScene = "BattleScene";
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(40);

    /// <summary>How long a press waits for an input cover to come down before it is made anyway.</summary>
    private static readonly TimeSpan CoverTimeout = TimeSpan.FromSeconds(15);

    /// <summary>How long the robot plays against a side that only ends its turns before the battle is given up.</summary>
    private static readonly TimeSpan PlayedFor = TimeSpan.FromSeconds(40);

    /// <summary>How long the surrender may take to reach the result screen before the benchmark gives up on it.</summary>
    private static readonly TimeSpan SurrenderTimeout = TimeSpan.FromSeconds(60);

    private static readonly Vector2 Play = new(1681, 945), AgainstRobot = new(287, 368), FirstDeck = new(785, 336), Fight = new(1385, 338);
    // The surrender button is pressed near its right end: its middle lies over the opponent's hero, whose tap opens the
    // emote mute box, so a press made while the menu was not open (a wait cover took the gear's press) would leave that
    // box over the board, taking every later press.
    private static readonly Vector2 KeepAll = new(960, 944), TurnClock = new(497, 517), Gear = new(1826, 82), Surrender = new(1140, 391);
    private static readonly Vector2 ResultBack = new(960, 939), RobotListClose = new(1528, 160), DeckChoiceBack = new(158, 90), AwardClose = new(1548, 340);
    private const string DeckChoice = "PVPSelectCardGroupPanel", RobotList = "RobotSelectPanel";
    private const string Result = "BattleResultPanel", Award = "GetAwardUtilPanel", MainPanel = "MainPanel";

    /// <summary>Panels of a battle's end that play out and close by themselves.</summary>
    private static readonly string[] PlaysOut = ["ActivityGrowthPanel", "ChangeTaskPanel"];

    /// <summary>How long the way back from the result screen to the main screen may take.</summary>
    private static readonly TimeSpan ReturnTimeout = TimeSpan.FromSeconds(60);

    /// <summary>How long the robot result is left to leave on its own before its button is pressed.</summary>
    private static readonly TimeSpan ResultLeaves = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Into a robot battle with the opening hand kept: from the main screen Play, the robot tab and the first deck, or
    /// straight from the robot list a battle left; then the first robot's Fight, and Keep all once the versus intro has run.
    /// </summary>
    private void Start(bool fromRobotList)
    {
        xdo.Focus(window);
        if (!fromRobotList)
        {
            Press(Play, DeckChoice, "the deck choice");
            // The deck choice takes no press while it slides in (the first time it opens, its art is read as well); a
            // deck picked before the robot tab is a ladder search.
            Thread.Sleep(4000);
            xdo.Click(window, AgainstRobot);
            Thread.Sleep(2000);
            Press(FirstDeck, RobotList, "the robot list");
        }
        else Expect(game.Panels().Contains(RobotList), "the robot list");
        Thread.Sleep(1000);
        // The way back from a battle reports the player's state to the game server, whose wait cover takes a press
        // made before its answer; Fight is pressed once the screen answers again.
        game.WaitCoverDown(CoverTimeout);
        xdo.Click(window, Fight);
        Expect(game.WaitForScene(BattleScene, SceneTimeout), "the battle");
        // The versus intro runs before the opening hand can be kept; a press during it is ignored, so a second follows.
        Thread.Sleep(7000);
        xdo.Click(window, KeepAll);
        Thread.Sleep(2000);
        xdo.Click(window, KeepAll);
    }

    /// <summary>
    /// Starts a battle from the main screen (or from the robot list a battle left), plays a few turns and surrenders it,
    /// returning when its result screen shows.
    /// </summary>
    public void PlayToResult(bool fromRobotList = false)
    {
        Start(fromRobotList);
        // A press on the clock in the robot's turn does nothing, so it is pressed on a beat while the robot plays.
        var played = DateTime.UtcNow + PlayedFor;
        while (DateTime.UtcNow < played)
        {
            xdo.Click(window, TurnClock);
            if (game.WaitWithoutScene(BattleScene, TimeSpan.FromSeconds(4))) break;
        }
        GiveUp();
    }

    /// <summary>
    /// Starts a battle from the robot list a battle left and surrenders it as soon as the opening hand is kept,
    /// returning when its result screen shows: the whole battle is loaded, dealt and left, in a fraction of a played
    /// one's time. (The settings menu takes no press during the versus intro, so the surrender waits for the hand.)
    /// </summary>
    public void GiveUpAfterOpening()
    {
        Start(fromRobotList: true);
        GiveUp();
    }

    // The gear opens the settings menu, whose surrender ends the battle on the result screen; a menu that did not
    // open (an animation took the press) is asked for again.
    private void GiveUp()
    {
        var deadline = DateTime.UtcNow + SurrenderTimeout;
        while (game.HasScene(BattleScene))
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the surrender never ended the battle");
            // The kept hand's ready and each ended turn wait on the battle server's answer under a cover that takes the
            // gear's press, as it would a player's.
            game.WaitCoverDown(CoverTimeout);
            xdo.Click(window, Gear);
            Thread.Sleep(1200);
            xdo.Click(window, Surrender);
            game.WaitWithoutScene(BattleScene, TimeSpan.FromSeconds(15));
        }
        Thread.Sleep(1500);
    }

    // The game master's panel: its command field and its send button.
    private static readonly Vector2 GmCommand = new(844, 518), GmSend = new(1276, 522);

    /// <summary>
    /// Starts a battle from the main screen and has the robot give up at once (the benchmark's account is a game master),
    /// returning when the battle has gone and its result screen shows.
    /// </summary>
    public void PlayToWin()
    {
        Start(fromRobotList: false);
        // The kept hand is given a moment to close before the game master's chord.
        Thread.Sleep(2000);
        var deadline = DateTime.UtcNow + SurrenderTimeout;
        while (game.HasScene(BattleScene))
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the robot never gave up");
            // The panel is no managed panel, so the usage line does not list it; it opens on the chord at once.
            xdo.Focus(window);
            xdo.Key("ctrl+shift+g");
            Thread.Sleep(1500);
            xdo.Click(window, GmCommand);
            xdo.Key("ctrl+a");
            for (var i = 0; i < 12; i++) xdo.Key("BackSpace");
            xdo.Type("11 0");
            xdo.Click(window, GmSend);
            xdo.Key("Escape");
            game.WaitWithoutScene(BattleScene, TimeSpan.FromSeconds(15));
        }
        Expect(game.WaitForPanel(Result, SceneTimeout), "the result screen");
    }

    /// <summary>
    /// From the result screen back to the main screen: the robot result leaves on its own for the robot list, awards
    /// that follow a battle are closed on their cross, then the robot list and the deck choice are closed.
    /// </summary>
    public void BackToMain() => Back(toRobotList: false);

    /// <summary>From the result screen back to the robot list, where the next battle is begun: as far as the way to the main screen goes there.</summary>
    public void BackToRobotList() => Back(toRobotList: true);

    private void Back(bool toRobotList)
    {
        var deadline = DateTime.UtcNow + ReturnTimeout;
        var resultSince = DateTime.UtcNow;
        while (true)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"the way back stopped at {string.Join('+', game.Panels())}");
            var panels = game.Panels();
            if (panels.Contains(Award)) xdo.Click(window, AwardClose);
            else if (panels.Overlaps(PlaysOut)) Thread.Sleep(500);
            else if (panels.Contains(Result))
            {
                if (DateTime.UtcNow - resultSince > ResultLeaves) xdo.Click(window, ResultBack);
            }
            else if (panels.Contains(RobotList))
            {
                if (toRobotList) break;
                xdo.Click(window, RobotListClose);
            }
            else if (panels.Contains(DeckChoice)) xdo.Click(window, DeckChoiceBack);
            else if (panels.Contains(MainPanel)) break;
            Thread.Sleep(1500);
        }
        Thread.Sleep(1000);
    }

    // Presses a button and waits for the panel it opens, pressing again when the first press was taken by a cover.
    private void Press(Vector2 at, string panel, string what)
    {
        for (var press = 0; press < 3; press++)
        {
            xdo.Click(window, at);
            if (game.WaitForPanel(panel, TimeSpan.FromSeconds(5))) return;
        }
        throw new TimeoutException($"the game never reached {what}");
    }

    private static void Expect(bool shown, string what)
    {
        if (!shown) throw new TimeoutException($"the game never reached {what}");
    }
}
