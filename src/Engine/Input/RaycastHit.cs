using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Input;

/// <summary>Where a ray met a collider: the collider, the world point and the distance along the ray.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    /// <summary>The collider's node.</summary>
    public Node Node => Collider.Node;
}
