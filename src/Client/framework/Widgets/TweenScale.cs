using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Plays one scaling of its object between two configured scales.</summary>
public sealed class TweenScale : TweenVector
{
    protected override Vector3 Value
    {
        set => _transform.LocalScale = value;
    }

    protected override Tween Animate(Vector3 target, float seconds) => _transform.TweenScale(target, seconds);
}
