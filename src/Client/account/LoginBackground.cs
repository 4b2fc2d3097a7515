using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The login scene's backdrop: islands at dusk in three depths, and the flight into them that leads to the main scene.</summary>
public sealed partial class LoginBackground : Component
{
    public const string FlyClip = "LoadingSceneMC";

    private static LoginBackground? _inst;

    public Camera Cam = null!;
    private ClipPlayer _anim = null!;

    /// <summary>Decides where the player goes when the flight ends; by default the main scene with the loading bar.</summary>
    public static Action AnimEndHook { get; set; } = () => SceneLoader.LoadScene(SceneNames.Main, true);

    public static LoginBackground? GetInst() => _inst;

    protected override void OnCreate()
    {
        _inst = this;
        Cam.FieldOfView /= ApplicationConst.fRatio;
        _anim = Cam.Node.GetComponent<ClipPlayer>()!;
        _anim.Finished += OnClipEnd;
    }

    protected override void OnDestroyed()
    {
        if (_inst == this) _inst = null;
    }

    public void PlayAnim()
    {
        _anim.Play(FlyClip);
        AudioManager.GetInst()?.PlayUI("login006");
    }

    private void OnClipEnd(string clip)
    {
        if (clip == FlyClip) AnimEnd();
    }

    public void AnimEnd() => AnimEndHook();
}
