using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Gm;

/// <summary>Quits at once, without asking the platform, for controls placed in scenes.</summary>
public sealed class ApplicationManager : Component
{
    public void Quit() => Game.Quit();
}
