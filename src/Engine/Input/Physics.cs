using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Input;

/// <summary>Ray casts against the shown box colliders, by layer mask and optionally by tag.</summary>
public static class Physics
{
    /// <summary>The nearest collider the ray meets on a layer of the mask (and with the tag, when given); false when none.</summary>
    public static bool Raycast(Ray ray, int layerMask, out RaycastHit hit, float maxDistance = float.PositiveInfinity, string? tag = null)
    {
        var all = RaycastAll(ray, layerMask, maxDistance, tag);
        hit = all.Count > 0 ? all[0] : default;
        return all.Count > 0;
    }

    /// <summary>Every collider the ray meets on a layer of the mask (and with the tag, when given), nearest first.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, int layerMask, float maxDistance = float.PositiveInfinity, string? tag = null)
    {
        var hits = new List<RaycastHit>();
        foreach (var c in BoxCollider.All.ToArray())
        {
            if (!c.IsActive || (layerMask & (1 << c.Node.Layer)) == 0) continue;
            if (tag != null && c.Node.Tag != tag) continue;
            if (c.Intersect(ray) is { } h && h.Distance <= maxDistance) hits.Add(new RaycastHit(c, h.Point, h.Distance));
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The nearest collider seen through a camera at a screen position (origin bottom left), using the camera's layers.</summary>
    public static bool RaycastFromScreen(Camera camera, System.Numerics.Vector2 screen, out RaycastHit hit, string? tag = null) =>
        Raycast(camera.ScreenPointToRay(screen), camera.CullingMask, out hit, camera.Far, tag);
}
