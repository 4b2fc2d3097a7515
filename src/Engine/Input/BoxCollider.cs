using System.Numerics;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Input;

/// <summary>A box in its node's local space that ray casts and the pointer can hit.</summary>
public sealed class BoxCollider : Component
{
    internal static readonly List<BoxCollider> All = [];

    /// <summary>The box's centre in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box's size in local space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <inheritdoc />
    protected override void OnShown() => All.Add(this);

    /// <inheritdoc />
    protected override void OnHidden() => All.Remove(this);

    /// <summary>The distance along the ray to the box and the world point, or null when the ray misses it.</summary>
    public (float Distance, Vector3 Point)? Intersect(Ray ray) => Intersect(ray, Node.WorldMatrix);

    // The same, with the node's world matrix already made.
    internal (float Distance, Vector3 Point)? Intersect(Ray ray, Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var min = Center - Size / 2;
        var max = Center + Size / 2;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (oa, da, lo, hi) = (o[axis], d[axis], min[axis], max[axis]);
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < lo || oa > hi) return null;
                continue;
            }
            var t1 = (lo - oa) / da;
            var t2 = (hi - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return null;
        }
        if (far < 0) return null;
        var t = near >= 0 ? near : far;
        var point = Vector3.Transform(o + d * t, world);
        return (Vector3.Distance(ray.Origin, point), point);
    }
}
