using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Desktop.StandIn;

/// <summary>Closes the game on the back key, as nothing else asks yet.</summary>
public sealed class QuitOnBack : Component
{
    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (Game.Input.BackPressed) Game.Quit();
    }
}
