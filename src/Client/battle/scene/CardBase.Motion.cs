using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public abstract partial class CardBase
{
    /// <summary>The camera rotation of the board, set by the battle scene; cards turned to the camera take it.</summary>
    public static Vector3 CamRot { get; set; }

    /// <summary>Cancels a pending timed hide, stops the death clip and gives the model back its size.</summary>
    public void CancelHide()
    {
        CancelCall(HideNow);
        if (Anim?.IsPlayingClip(CardClipNames.Dead) == true)
            Anim.Stop();
        ModelNode.LocalScale = Vector3.One;
    }

    public void KillTweens() => Node.KillTweens();

    public void DestroyGo() => Node.DestroyNow(Node);

    public void FaceToCam() => Node.LocalEulerAngles = new Vector3(CamRot.X, 0, 0);

    /// <summary>Parks the card at the hide position after delay seconds (at once for 0).</summary>
    public virtual void Hide(float delay)
    {
        if (delay <= 0)
            HideNow();
        else
            Call(HideNow, delay);
    }

    public bool IsHide() => Node.LocalPosition == HidePos;

    /// <summary>Plays a clip and calls back after its length; nothing happens when the clip is missing.</summary>
    public void PlayAnim(string clip, Action? callback, ClipPlayer? player)
    {
        player ??= Anim;
        if (player?.Get(clip) is not { } found)
            return;
        player.Play(clip);
        if (callback != null)
            Call(callback, found.Length);
    }

    public void SetPosImmediately(Vector3 pos) => Node.LocalPosition = pos;

    public void SetRotImmediately(float x, float y, float z) => Node.LocalEulerAngles = new Vector3(x, y, z);

    public void SetScaleImmediately(Vector3 scale) => Node.LocalScale = scale;

    public void SetPosTween(Vector3 pos, float seconds, float delay, Action? callback)
    {
        var tween = Node.TweenLocalPosition(pos, seconds).Delay(delay);
        if (callback != null)
            tween.OnComplete(callback);
    }

    public void SetPosTweenCurve(Vector3 pos, Curve curve, float seconds, float delay, Action? callback)
    {
        var tween = Node.TweenLocalPosition(pos, seconds).SetCurve(curve).Delay(delay);
        if (callback != null)
            tween.OnComplete(callback);
    }

    public void SetScaleTween(Vector3 scale, float seconds) => Node.TweenScale(scale, seconds);

    /// <summary>The animated part of the card, under which its effects sit.</summary>
    public Node ModelNodeOrRoot => Model ?? Node;

    protected Node ModelNode => ModelNodeOrRoot;

    private void HideNow()
    {
        Anim?.Stop();
        Node.KillTweens();
        Node.LocalPosition = HidePos;
        ModelNode.LocalScale = Vector3.One;
    }
}
