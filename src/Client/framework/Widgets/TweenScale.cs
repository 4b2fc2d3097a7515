using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Plays one scaling of its object between two configured scales.</summary>
public sealed class TweenScale : Component
{
    public Vector3 from;
    public Vector3 to;
    public float time = 0.1f;
    private Node _transform = null!;
    private Action? _callBack;

    protected override void OnCreate() => _transform = Node;

    public void PlayForward() => Play(from, to);

    public void PlayReverse() => Play(to, from);

    public void Play(Vector3 fromValue, Vector3 toValue)
    {
        _transform.LocalScale = fromValue;
        DoCallBack(_transform.TweenScale(toValue, time));
    }

    public void SetOnFinished(Action? cb) => _callBack = cb;

    public void DoCallBack(Tween animation)
    {
        if (_callBack != null) animation.OnComplete(_callBack);
    }
}
