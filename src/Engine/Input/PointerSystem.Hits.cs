using System.Numerics;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Input;

public sealed partial class PointerSystem
{
    /// <summary>The topmost thing at a screen position: the interface (canvases in reverse draw order) first, then card faces and colliders seen through the cameras from the highest depth down.</summary>
    public PointerHit? HitTest(Vector2 screen) => HitTest(screen, NoSkip);

    private static readonly List<Node> NoSkip = [];

    // The same search with some trees of the interface left out.
    private static PointerHit? HitTest(Vector2 screen, List<Node> skip)
    {
        var canvases = Canvas.All.Select((c, i) => (c, i)).OrderByDescending(x => x.c.SortOrder).ThenByDescending(x => x.i);
        foreach (var (canvas, _) in canvases)
        {
            var root = Canvas.Outermost(canvas).Node;
            var local = new Vector3(screen.X - Game.ScreenSize.X / 2, screen.Y - Game.ScreenSize.Y / 2, 0);
            var origin = root.LocalToWorld(local - new Vector3(0, 0, 10000));
            var ray = new Ray(origin, Vector3.Normalize(root.LocalToWorld(local) - origin));
            if (HitInterface(canvas.Node, null, ray, skip) is { } hit) return hit;
        }
        foreach (var camera in Camera.All.OrderByDescending(c => c.Depth).ToArray())
        {
            var ray = camera.ScreenPointToRay(screen);
            PointerHit? best = null;
            foreach (var root in Game.Scenes.AllRoots()) HitWorld(root, null, camera, ray, ref best);
            if (best != null) return best;
        }
        return null;
    }

    /// <summary>Whether the interface (not the world) is under a screen position.</summary>
    public bool IsOverInterface(Vector2 screen) => HitTest(screen) is { Camera: null };

    // A node's world matrix is made from its parent's on the way down (the first node's from the root), not from the
    // root for each node.
    private static PointerHit? HitInterface(Node node, Matrix4x4? parentWorld, Ray ray, List<Node> skip)
    {
        if (!node.ActiveSelf || node.IsDestroyed || (skip.Count > 0 && skip.Contains(node)) || !BlocksPointer(node)) return null;
        var world = node.WorldMatrixUnder(parentWorld);
        var onPlane = OnPlane(world, ray);
        var inside = onPlane is { } p && Inside(node, p.Local);
        if (!inside && ClipsChildren(node)) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.GetComponent<Canvas>() is not { IsActive: true } && HitInterface(child, world, ray, skip) is { } hit) return hit;
        }
        if (inside && IsTarget(node)) return new PointerHit(node, null, onPlane!.Value.World, 0);
        return null;
    }

    // Here the node's world matrix is made only once the node is known to be shown and to matter to the pointer.
    private static void HitWorld(Node node, Matrix4x4? parentWorld, Camera camera, Ray ray, ref PointerHit? best)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        // One look over the components tells what the node is to the pointer: out of its way, an interface, or a target.
        var (boxes, target) = (false, false);
        foreach (var c in node.ComponentList)
        {
            if (c is Group { Enabled: true, BlocksPointer: false } || (c is Canvas && !c.DestroyedFlag)) return;
            boxes |= c is BoxCollider { IsActive: true };
            target |= c.IsActive && c is Renderer { RaycastTarget: true } or IPointerTarget;
        }
        if (!boxes && !target && node.ChildList.Count == 0) return;
        var world = node.WorldMatrixUnder(parentWorld);
        if (camera.Sees(node))
        {
            if (boxes)
                foreach (var c in node.ComponentList)
                    if (c is BoxCollider { IsActive: true } box && box.Intersect(ray, world) is { } h)
                        Consider(new PointerHit(node, camera, h.Point, h.Distance), camera, ref best);
            if (target && node.Rect != null && OnPlane(world, ray) is { } p && Inside(node, p.Local))
                Consider(new PointerHit(node, camera, p.World, p.Distance), camera, ref best);
        }
        foreach (var child in node.ChildList) HitWorld(child, world, camera, ray, ref best);
    }

    private static void Consider(PointerHit hit, Camera camera, ref PointerHit? best)
    {
        if (hit.Distance > camera.Far) return;
        // Equal distance (a face lying on its card): the later in tree order is drawn above.
        if (best == null || hit.Distance <= best.Value.Distance + 1e-4f) best = hit;
    }

    private static (Vector3 Local, Vector3 World, float Distance)? OnPlane(Matrix4x4 world, Ray ray)
    {
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        if (MathF.Abs(d.Z) < 1e-9f) return null;
        var t = -o.Z / d.Z;
        if (t < 0) return null;
        var local = o + d * t;
        var point = Vector3.Transform(local, world);
        return (local, point, Vector3.Distance(ray.Origin, point));
    }

    private static bool Inside(Node node, Vector3 local)
    {
        if (node.Rect == null) return false;
        var (x, y, w, h) = node.LocalRect;
        return local.X >= x && local.X <= x + w && local.Y >= y && local.Y <= y + h;
    }

    private static bool IsTarget(Node node)
    {
        if (node.Rect == null) return false;
        foreach (var c in node.ComponentList)
        {
            if (!c.IsActive) continue;
            if (c is Renderer { RaycastTarget: true } || c is IPointerTarget) return true;
        }
        return false;
    }

    private static bool BlocksPointer(Node node)
    {
        foreach (var c in node.ComponentList)
            if (c is Group { Enabled: true, BlocksPointer: false }) return false;
        return true;
    }

    private static bool ClipsChildren(Node node)
    {
        foreach (var c in node.ComponentList)
            if (c is IClipsChildren { IsActive: true }) return true;
        return false;
    }

    /// <summary>Whether no group above the node (itself included) turned pointer input off.</summary>
    public static bool IsInteractable(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.ComponentList)
                if (c is Group { Enabled: true, Interactable: false }) return false;
        return true;
    }

    /// <summary>The first node from the given one up to its root that carries a shown handler of the type, or null.</summary>
    public static Node? Handler<T>(Node? start) where T : class
    {
        for (var n = start; n != null; n = n.Parent)
        {
            if (n.IsDestroyed) return null;
            foreach (var c in n.ComponentList)
                if (c is T && c.IsActive) return n;
        }
        return null;
    }

    private static void Execute<T>(Node node, Action<T> call) where T : class
    {
        if (node.IsDestroyed || !IsInteractable(node)) return;
        foreach (var c in node.Components.ToArray())
        {
            if (c is not T handler || !c.IsActive) continue;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{typeof(T).Name} on {node.Path}");
            }
        }
    }
}
