using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Look;

/// <summary>Building interface trees in code: rectangles, anchors and children, so a template reads like its picture.</summary>
public static class Ui
{
    /// <summary>A rectangle of the given size, centred in its parent.</summary>
    public static Node Rect(string name, float width, float height) =>
        new(name) { Rect = new RectLayout { SizeDelta = new Vector2(width, height) } };

    /// <summary>A rectangle that fills its parent, less an inset on every side.</summary>
    public static Node Fill(string name, float inset = 0) =>
        new(name) { Rect = new RectLayout().Fill(inset) };

    /// <summary>Anchors and pivots the rectangle at a point of its parent (0..1 each way) and offsets it from there.</summary>
    public static Node At(this Node node, float anchorX, float anchorY, float x = 0, float y = 0)
    {
        var r = node.EnsureRect();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(anchorX, anchorY);
        r.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Offsets the rectangle from its anchor.</summary>
    public static Node Offset(this Node node, float x, float y)
    {
        node.EnsureRect().AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Adds children in order and returns the node.</summary>
    public static Node With(this Node node, params Node?[] children)
    {
        foreach (var child in children)
            if (child != null) node.Add(child);
        return node;
    }

    /// <summary>Adds a component, hands it out, and returns the node.</summary>
    public static Node With<T>(this Node node, out T component) where T : Component, new()
    {
        component = node.AddComponent<T>();
        return node;
    }

    /// <summary>Adds and configures a component, and returns the node.</summary>
    public static Node With<T>(this Node node, Action<T> setup) where T : Component, new()
    {
        var c = new T();
        setup(c);
        node.AddComponent(c);
        return node;
    }

    /// <summary>Hides the node (templates of panels start hidden or shown as they need).</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Hands the node out to a field while building.</summary>
    public static Node Out(this Node node, out Node field)
    {
        field = node;
        return node;
    }
}
