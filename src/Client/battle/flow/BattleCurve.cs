using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>The four move curves of the hand and enemy card animations, reachable while the battle scene exists.</summary>
public sealed class BattleCurve : Component
{
    public Curve TrapShow = new Curve().Key(0, 0).Key(0.6f, 1.08f, Ease.OutCubic).Key(1, 1, Ease.InOutSine);
    public Curve SlowDown = new Curve().Key(0, 0).Key(1, 1, Ease.OutCubic);
    public Curve SpeedUp = new Curve().Key(0, 0).Key(1, 1, Ease.InCubic);
    public Curve NormalMove = new Curve().Key(0, 0).Key(1, 1, Ease.InOutSine);

    private static readonly BattleCurve Defaults = new();

    public static BattleCurve? GetInst() => SingleComponent<BattleCurve>.Current;

    /// <summary>The scene's curves, or their default shapes outside a battle scene.</summary>
    public static BattleCurve Current => SingleComponent<BattleCurve>.Current ?? Defaults;

    protected override void OnCreate() => SingleComponent<BattleCurve>.Created(this);

    protected override void OnDestroyed()
    {
        SingleComponent<BattleCurve>.Destroyed(this);
    }
}
