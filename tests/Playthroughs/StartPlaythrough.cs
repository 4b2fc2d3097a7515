using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs;

/// <summary>A first start: the logo, the intro film (skipped after a look), then the login backdrop.</summary>
public sealed class StartPlaythrough : Playthrough
{
    protected override void Run()
    {
        WaitShown("VideoPanel/Skip", seconds: 6);
        Idle(2);
        Shot("film");
        Click("VideoPanel/Skip");
        WaitUntil(() => Game.Scenes.Get("LoginScene") != null, "the login scene loading");
        WaitShown("LoginBackground");
        Shot("login");
    }
}
