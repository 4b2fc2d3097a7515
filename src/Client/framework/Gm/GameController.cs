/*
 * Switches the game clock between scale 1 and scale 0 and records which one it chose.
 */
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Gm;

public enum GameState
{
    Running = 0,
    Pause = 1,
}

/// <summary>Pauses and resumes the game clock, for controls placed in scenes.</summary>
public sealed class GameController : Component
{
    /// <summary>
    /// Decides the next toggle only; assigning it directly leaves the clock's scale as it was.
    /// </summary>
    public GameState gameState = GameState.Running;

    public void changeGameState()
    {
        if (gameState == GameState.Running) GameParse();
        else GameResume();
    }

    public void GameResume()
    {
        Game.Clock.TimeScale = 1;
        gameState = GameState.Running;
    }

    public void GameParse()
    {
        // Stops scaled time only; ConsolePanel, for one, measures by UnscaledTime.
        Game.Clock.TimeScale = 0;
        gameState = GameState.Pause;
    }
}
