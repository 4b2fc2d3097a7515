using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Plays one move of its object's local position between two configured points.</summary>
public sealed class TweenPosition : TweenVector
{
    protected override Vector3 Value
    {
        set => _transform.LocalPosition = value;
    }

    protected override Tween Animate(Vector3 target, float seconds) => _transform.TweenLocalPosition(target, seconds);
}
