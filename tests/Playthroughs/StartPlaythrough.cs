using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs;

/// <summary>The game starts and shows the login backdrop.</summary>
public sealed class StartPlaythrough : Playthrough
{
    protected override void Run()
    {
        WaitUntil(() => Game.Scenes.Get("LoginScene") != null, "the login scene loading");
        WaitShown("Backdrop");
        Shot("login");
    }
}
