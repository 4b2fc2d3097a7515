using System.Numerics;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Ui;

/// <summary>The base of Row, Column and Grid: places the shown children with a rectangle in the layout pass, children before parents.</summary>
public abstract class LayoutGroup : Component, ILayoutPass, ILayoutElement
{
    /// <summary>Space kept free inside the rectangle.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they leave space free.</summary>
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Whether the layout sets the children's widths (to preferred, or to the free space when expanding).</summary>
    public bool ControlChildWidth { get; set; }

    /// <summary>Whether the layout sets the children's heights (to preferred, or to the free space when expanding).</summary>
    public bool ControlChildHeight { get; set; }

    /// <summary>Whether controlled widths grow to share the free space.</summary>
    public bool ExpandChildWidth { get; set; }

    /// <summary>Whether controlled heights grow to share the free space.</summary>
    public bool ExpandChildHeight { get; set; }

    /// <inheritdoc />
    public abstract Vector2 PreferredSize { get; }

    /// <inheritdoc />
    public void Layout()
    {
        GetComponent<SizeFitter>()?.Fit();
        Arrange();
    }

    /// <summary>Places the children in the node's current rectangle.</summary>
    protected abstract void Arrange();

    /// <summary>The shown children that take part in the layout, in sibling order.</summary>
    protected List<Node> LaidOut() =>
        Node.Children.Where(c => c.ActiveSelf && !c.IsDestroyed && c.Rect != null && c.GetComponent<LayoutElement>() is not { IgnoreLayout: true }).ToList();

    /// <summary>The size a child would like: its layout element's override, its label's or layout's preference, else its size now.</summary>
    protected static Vector2 Preferred(Node child)
    {
        var size = child.GetComponent<ILayoutElement>()?.PreferredSize ?? child.Size;
        if (child.GetComponent<LayoutElement>() is { } e)
        {
            if (e.PreferredWidth >= 0) size.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0) size.Y = e.PreferredHeight;
        }
        return size;
    }

    /// <summary>Sets a child's rectangle from the parent's top-left corner, y measured downwards.</summary>
    protected static void Place(Node child, float x, float yDown, float width, float height)
    {
        var r = child.Rect!;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = new Vector2(0, 1);
        r.SizeDelta = new Vector2(width, height);
        r.AnchoredPosition = new Vector2(x + r.Pivot.X * width, -(yDown + (1 - r.Pivot.Y) * height));
    }

    /// <summary>Sets only a child's size, keeping its place rules.</summary>
    protected static void Resize(Node child, float width, float height)
    {
        var r = child.Rect!;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = new Vector2(0, 1);
        r.SizeDelta = new Vector2(width, height);
    }
}
