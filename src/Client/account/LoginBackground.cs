using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The login scene's backdrop: islands at dusk in three depths, and the flight into them that leads to the main scene.</summary>
public sealed partial class LoginBackground : Component
{
    public const string FlyClip = "LoadingSceneMC";

    public Camera Cam = null!;
    private ClipPlayer _anim = null!;

    /// <summary>Decides where the player goes when the flight ends: the main scene, or the tutorial for a player inside it.</summary>
    public static void LeaveLogin()
    {
        if (!NewbieMgr.IsInGuide) SceneLoader.LoadScene(SceneNames.Main, true);
        else if (RoleData.Nationality != 0) GuideHandOver.StartTransOnly();
        else GuideHandOver.StartGuide();
    }

    public static LoginBackground? GetInst() => SingleComponent<LoginBackground>.Current;

    protected override void OnCreate()
    {
        SingleComponent<LoginBackground>.Created(this);
        Cam.FieldOfView /= ApplicationConst.fRatio;
        _anim = Cam.Node.GetComponent<ClipPlayer>()!;
        _anim.Finished += OnClipEnd;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<LoginBackground>.Destroyed(this);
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

    public void AnimEnd() => LeaveLogin();
}
