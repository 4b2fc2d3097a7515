using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Plays one change of a vector of its object between two configured values; a move or a scale.</summary>
public abstract class TweenVector : Component
{
    public Vector3 from;
    public Vector3 to;
    public float time = 0.1f;
    protected Node _transform = null!;
    private Action? _callBack;

    protected override void OnCreate() => _transform = Node;

    /// <summary>The animated value of the object.</summary>
    protected abstract Vector3 Value { set; }

    /// <summary>Starts the animation of the value towards a target.</summary>
    protected abstract Tween Animate(Vector3 target, float seconds);

    public void PlayForward() => Play(from, to);

    public void PlayReverse() => Play(to, from);

    public void Play(Vector3 fromValue, Vector3 toValue)
    {
        Value = fromValue;
        DoCallBack(Animate(toValue, time));
    }

    public void SetOnFinished(Action? cb) => _callBack = cb;

    public void DoCallBack(Tween animation)
    {
        if (_callBack != null) animation.OnComplete(_callBack);
    }
}
