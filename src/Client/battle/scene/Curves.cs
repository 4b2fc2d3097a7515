using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The battle's move curves, from the scene's curve holder when there is one.</summary>
public static class Curves
{
    private static readonly BattleCurve Fallback = new();

    private static BattleCurve Holder => BattleCurve.GetInst() ?? Fallback;

    public static Curve NormalMove => Holder.NormalMove;

    public static Curve SlowDown => Holder.SlowDown;

    public static Curve SpeedUp => Holder.SpeedUp;

    public static Curve TrapShow => Holder.TrapShow;
}
