/*
 * Sums child widths and takes the tallest height to report a preferred size, then places the
 * children by the same rules. The inherited Layout runs any SizeFitter before Arrange, so Arrange
 * works from the node's final size. Both paths must keep measuring children alike.
 */
using System.Numerics;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Ui;

/// <summary>Lines the children up from left to right with spacing.</summary>
public sealed class Row : LayoutGroup
{
    /// <summary>Space between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <inheritdoc />
    public override Vector2 PreferredSize
    {
        get
        {
            var kids = LaidOut();
            float w = 0, h = 0;
            foreach (var c in kids)
            {
                var p = Preferred(c);
                w += ControlChildWidth ? p.X : c.Size.X;
                h = MathF.Max(h, ControlChildHeight ? p.Y : c.Size.Y);
            }
            return new Vector2(w + Spacing * Math.Max(0, kids.Count - 1) + Padding.Horizontal, h + Padding.Vertical);
        }
    }

    /// <inheritdoc />
    protected override void Arrange()
    {
        var kids = LaidOut();
        var size = Node.Size;
        var innerW = size.X - Padding.Horizontal;
        var innerH = size.Y - Padding.Vertical;
        var widths = kids.Select(c => ControlChildWidth ? Preferred(c).X : c.Size.X).ToArray();
        var used = widths.Sum() + Spacing * Math.Max(0, kids.Count - 1);
        var free = innerW - used;
        // Growth is an equal share on top of each preferred width: 30 free over 3 children adds 10
        // to each.
        if (ControlChildWidth && ExpandChildWidth && free > 0 && kids.Count > 0)
        {
            for (var i = 0; i < widths.Length; i++) widths[i] += free / kids.Count;
            free = 0;
        }
        // Children too wide for the row start at the left padding and run over on the right.
        var x = Padding.Left + MathF.Max(0, free) * ChildAlignment.Horizontal();
        for (var i = 0; i < kids.Count; i++)
        {
            var c = kids[i];
            // Width goes first because a wrapping label's preferred height, read next, depends on
            // its current width.
            if (ControlChildWidth) Resize(c, widths[i], c.Size.Y);
            var h = ControlChildHeight ? (ExpandChildHeight ? innerH : Preferred(c).Y) : c.Size.Y;
            var y = Padding.Top + (innerH - h) * ChildAlignment.Vertical();
            Place(c, x, y, widths[i], h);
            x += widths[i] + Spacing;
        }
    }
}
