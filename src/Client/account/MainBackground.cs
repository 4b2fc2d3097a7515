using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The hub's backdrop: far islands drifting slowly behind the buttons.</summary>
public sealed partial class MainBackground : Component
{
    public Camera? Cam;

    protected override void OnCreate()
    {
        if (ApplicationConst.bAppRunning && Cam != null) Cam.FieldOfView /= ApplicationConst.fRatio;
    }
}
