using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public abstract partial class CardBase
{
    /// <summary>The camera rotation of the board; a card turned to the camera takes only its x tilt.</summary>
    public static Vector3 CamRot { get; set; } = Board.BattleScene.CameraEuler;

    /// <summary>Cancels a pending timed hide, stops the death clip and gives the model back its size.</summary>
    public void CancelHide()
    {
        CancelCall(_Hide);
        if (Anim?.IsPlayingClip(CardClipNames.Dead) == true)
            Anim.Stop();
        m_AnimTran.LocalScale = Vector3.One;
    }

    public void KillTweens() => Node.KillTweens();

    public void DestroyGo() => Node.DestroyNow(Node);

    public void DestoryGo(float delay)
    {
        if (delay <= 0)
        {
            DestroyGo();
            return;
        }

        IsLeaving = true;
        Call(DestroyGo, delay);
    }

    /// <summary>True once the card is to be destroyed after a delay: no registry holds it any more.</summary>
    public bool IsLeaving { get; private set; }

    public void FaceToCam() => SetRotImmediately(CamRot.X, 0, 0);

    /// <summary>Parks the card at the hide position after delay seconds (at once for 0).</summary>
    public virtual void Hide(float delay)
    {
        if (delay != 0)
            Call(_Hide, delay);
        else
            _Hide();
    }

    /// <summary>Brings a pending timed hide forward to now; a card with none is left as it is.</summary>
    public void HideNowIfPending()
    {
        if (!IsCallPending(_Hide))
            return;
        CancelCall(_Hide);
        Hide(0);
    }

    public bool IsHide() => Node.LocalPosition == HidePos;

    /// <summary>Plays a clip and calls back once, at the end of this clip; nothing happens when the clip is missing.</summary>
    public void PlayAnim(string animName, Action? callBack, ClipPlayer? anim)
    {
        anim ??= Anim;
        // A newer clip supersedes the callback of an older one still playing, so each runs once, at its own end.
        CancelCall(_PlayAnimCallBack);
        _animCb = callBack;
        if (anim?.Get(animName) is not { } clip)
            return;
        anim.Play(animName);
        Call(_PlayAnimCallBack, clip.Length);
    }

    private void _PlayAnimCallBack()
    {
        var callback = _animCb;
        _animCb = null;
        callback?.Invoke();
    }

    public void SetPosImmediately(float x, float y, float z)
    {
        _vecPos = new Vector3(x, y, z);
        Node.LocalPosition = _vecPos;
    }

    public void SetPosImmediately(Vector3 pos) => Node.LocalPosition = pos;

    public void SetPosImmediatelyAb(Vector3 pos) => Node.Position = pos;

    public void SetRotImmediately(float x, float y, float z) => Node.LocalEulerAngles = new Vector3(x, y, z);

    public void SetRotImmediately(Vector3 rot) => Node.LocalEulerAngles = rot;

    public void SetScaleImmediately(Vector3 scale) => Node.LocalScale = scale;

    public void SetRotTween(Vector3 rot, float sec) => Node.TweenEuler(ShortestTo(rot), sec);

    public void SetRotTween(float x, float y, float z, float during)
    {
        _vecRot = new Vector3(x, y, z);
        SetRotTween(_vecRot, during);
    }

    public void SetPosTween(float x, float y, float z, float sec, float delay, Action? tcb)
    {
        _vecPos = new Vector3(x, y, z);
        var tween = Node.TweenLocalPosition(_vecPos, sec);
        if (delay > 0)
            tween.Delay(delay);
        if (tcb != null)
            tween.OnComplete(tcb);
    }

    public void SetPosTween(Vector3 pos, float sec, float delay, Action? tcb)
    {
        var tween = Node.TweenLocalPosition(pos, sec).Delay(delay);
        if (tcb != null)
            tween.OnComplete(tcb);
    }

    public void SetPosTweenCurve(Vector3 pos, Curve curve, float sec, float delay, Action? tcb)
    {
        var tween = Node.TweenLocalPosition(pos, sec).SetCurve(curve).Delay(delay);
        if (tcb != null)
            tween.OnComplete(tcb);
    }

    public void SetPosTweenCurve(float x, float y, float z, Curve curve, float sec, float delay, Action? tcb)
    {
        _vecPos = new Vector3(x, y, z);
        SetPosTweenCurve(_vecPos, curve, sec, delay, tcb);
    }

    public void SetScaleTween(Vector3 scale, float sec) => Node.TweenScale(scale, sec);

    /// <summary>The animated part of the card, under which its effects sit.</summary>
    public Node ModelNodeOrRoot => m_AnimTran;

    protected Node ModelNode => m_AnimTran;

    private void _Hide()
    {
        Anim?.Stop();
        Node.KillTweens();
        SetPosImmediately(HidePos.X, HidePos.Y, HidePos.Z);
        m_AnimTran.LocalScale = Vector3.One;
    }

    // A rotation tween never turns the long way round.
    private Vector3 ShortestTo(Vector3 target)
    {
        var from = Node.LocalEulerAngles;
        static float Near(float a, float b) => a + ((b - a) % 360 + 540) % 360 - 180;
        return new Vector3(Near(from.X, target.X), Near(from.Y, target.Y), Near(from.Z, target.Z));
    }
}
