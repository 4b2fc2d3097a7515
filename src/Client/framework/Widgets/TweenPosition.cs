using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Plays one move of its object's local position between two configured points.</summary>
public sealed class TweenPosition : Component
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
        _transform.LocalPosition = fromValue;
        DoCallBack(_transform.TweenLocalPosition(toValue, time));
    }

    public void SetOnFinished(Action? cb) => _callBack = cb;

    public void DoCallBack(Tween animation)
    {
        if (_callBack != null) animation.OnComplete(_callBack);
    }
}
