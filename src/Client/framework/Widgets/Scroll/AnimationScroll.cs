using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>The placement curves of a scene's snapping cells: x and z offsets and the scale as functions of a cell's place in the view.</summary>
public sealed class AnimationScroll : Component
{
    public Curve positionCurve = new((0, 0), (1, 0));
    public Curve positionZCurve = new((0, 0), (1, 0));
    public Curve scaleCurve = new((0, 1), (1, 1));

    public static AnimationScroll? GetInst() => SingleComponent<AnimationScroll>.Current;

    protected override void OnCreate() => SingleComponent<AnimationScroll>.Created(this);

    protected override void OnDestroyed() => SingleComponent<AnimationScroll>.Destroyed(this);
}
