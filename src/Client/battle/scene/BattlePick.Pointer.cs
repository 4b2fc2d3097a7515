using System.Numerics;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Battle.Scene;

public static partial class BattlePick
{
    /// <summary>The pointer in reference pixels.</summary>
    public static Vector2 Pointer => Game.Input.PointerPosition;

    /// <summary>The point where the ray has dropped the given height below its origin; none for a ray that does not point down.</summary>
    public static Vector3? DropPoint(Ray ray, float drop)
    {
        // A ray at or above the horizontal never drops: the caller keeps what it had.
        var down = -ray.Direction.Y / ray.Direction.Length();
        if (down < 0.05f)
            return null;
        return ray.Origin + Vector3.Normalize(ray.Direction) * (drop / down);
    }
}
