using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The guide transition curtain: two banks of cloud close over the screen and part again.</summary>
public sealed partial class GuideTransitionPanel : Component
{
    public const string BeginClip = "GuideTransitionBegin", EndClip = "GuideTransitionEnd";

    public ClipPlayer _anim = null!;
    private Node _ownObject = null!;

    public static GuideTransitionPanel? GetInst() => SingleComponent<GuideTransitionPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<GuideTransitionPanel>.Created(this);
        _ownObject = Node;
        _ownObject.SetActive(false);
        // The curtain also ends whenever the wait overlay is forced down.
        SocketHandler.ConnectForceHide += EndTransOnly;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<GuideTransitionPanel>.Destroyed(this);
        SocketHandler.ConnectForceHide -= EndTransOnly;
    }

    /// <summary>Shows the curtain closing and returns how long that takes.</summary>
    public float StartTransOnly()
    {
        CancelCall(HideCurtain);
        _ownObject.SetActive(true);
        _anim.Play(BeginClip);
        return _anim.Length(BeginClip);
    }

    /// <summary>Parts a shown curtain and hides it when it has parted.</summary>
    public void EndTransOnly()
    {
        if (!_ownObject.ActiveSelf) return;
        _anim.Play(EndClip);
        Call(HideCurtain, _anim.Length(EndClip));
    }

    private void HideCurtain() => _ownObject.SetActive(false);
}
