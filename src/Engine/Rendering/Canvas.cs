using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>The root of an interface: a rectangle the size of the reference screen, drawn over the cameras in tree order.</summary>
public sealed class Canvas : Component
{
    internal static readonly List<Canvas> All = [];

    /// <summary>Draw order among canvases; lower draws first.</summary>
    public int SortOrder { get; set; }

    /// <inheritdoc />
    protected override void OnCreate()
    {
        var rect = Node.EnsureRect();
        rect.SizeDelta = Game.ScreenSize;
    }

    /// <inheritdoc />
    protected override void OnShown() => All.Add(this);

    /// <inheritdoc />
    protected override void OnHidden() => All.Remove(this);

    /// <summary>The topmost canvas that holds this one (itself when it is not nested); it places the interface on the screen.</summary>
    public static Canvas Outermost(Canvas canvas)
    {
        var top = canvas;
        for (var n = canvas.Node.Parent; n != null; n = n.Parent)
            if (n.GetComponent<Canvas>() is { } c) top = c;
        return top;
    }

    /// <summary>Whether the node belongs to a shown canvas (and is drawn by it rather than by cameras).</summary>
    public static Canvas? Of(Node node) => node.GetComponentInParent<Canvas>();
}
