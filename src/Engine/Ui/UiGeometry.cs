using System.Numerics;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>Conversions between the reference screen (origin bottom left) and interface nodes.</summary>
public static class UiGeometry
{
    /// <summary>A screen point on the node's plane in its local units, through its canvas (or null when the node is not on a canvas or lies edge-on).</summary>
    public static Vector2? ScreenToLocal(Node node, Vector2 screen)
    {
        var canvas = Canvas.Of(node);
        if (canvas == null) return null;
        var root = Canvas.Outermost(canvas).Node;
        var p = new Vector3(screen.X - Game.ScreenSize.X / 2, screen.Y - Game.ScreenSize.Y / 2, 0);
        var origin = root.LocalToWorld(p - new Vector3(0, 0, 10000));
        var through = root.LocalToWorld(p);
        if (!Matrix4x4.Invert(node.WorldMatrix, out var inv)) return null;
        var o = Vector3.Transform(origin, inv);
        var d = Vector3.Transform(through, inv) - o;
        if (MathF.Abs(d.Z) < 1e-9f) return null;
        var t = -o.Z / d.Z;
        var local = o + d * t;
        return new Vector2(local.X, local.Y);
    }

    /// <summary>A local point of an interface node on the reference screen (origin bottom left).</summary>
    public static Vector2 LocalToScreen(Node node, Vector2 local)
    {
        var canvas = Canvas.Of(node);
        var world = node.LocalToWorld(new Vector3(local, 0));
        var inCanvas = canvas != null ? Canvas.Outermost(canvas).Node.WorldToLocal(world) : world;
        return new Vector2(inCanvas.X + Game.ScreenSize.X / 2, inCanvas.Y + Game.ScreenSize.Y / 2);
    }

    /// <summary>Gives a node without a rectangle one: filling its parent's rectangle, or where the node stands when the parent has none.</summary>
    public static void EnsureRect(Node node)
    {
        if (node.Rect != null) return;
        var at = node.LocalPosition;
        node.Rect = node.Parent?.Rect != null ? new RectLayout().Fill() : new RectLayout { AnchoredPosition = new Vector2(at.X, at.Y) };
    }
}
