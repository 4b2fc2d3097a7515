/*
 * Measures and places a vertical stack of children. When the group controls widths, PreferredSize
 * and Arrange both resize a child before asking for its height, because a preferred height holds
 * for the node's current width. Even reading PreferredSize can therefore change children.
 */
using System.Numerics;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Ui;

/// <summary>Stacks the children from top to bottom with spacing.</summary>
public sealed class Column : LayoutGroup
{
    /// <summary>Space between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <inheritdoc />
    public override Vector2 PreferredSize
    {
        get
        {
            var kids = LaidOut();
            var innerW = Node.Size.X - Padding.Horizontal;
            float w = 0, h = 0;
            foreach (var c in kids)
            {
                if (ControlChildWidth) Resize(c, ExpandChildWidth ? innerW : Preferred(c).X, c.Size.Y);
                var p = Preferred(c);
                w = MathF.Max(w, p.X);
                h += ControlChildHeight ? p.Y : c.Size.Y;
            }
            // Spacing counts only the gaps between children, so zero or one child adds none.
            return new Vector2(w + Padding.Horizontal, h + Spacing * Math.Max(0, kids.Count - 1) + Padding.Vertical);
        }
    }

    /// <inheritdoc />
    protected override void Arrange()
    {
        var kids = LaidOut();
        var size = Node.Size;
        var innerW = size.X - Padding.Horizontal;
        var innerH = size.Y - Padding.Vertical;
        var widths = new float[kids.Count];
        var heights = new float[kids.Count];
        for (var i = 0; i < kids.Count; i++)
        {
            var c = kids[i];
            widths[i] = ControlChildWidth ? (ExpandChildWidth ? innerW : Preferred(c).X) : c.Size.X;
            if (ControlChildWidth) Resize(c, widths[i], c.Size.Y);
            heights[i] = ControlChildHeight ? Preferred(c).Y : c.Size.Y;
        }
        var used = heights.Sum() + Spacing * Math.Max(0, kids.Count - 1);
        var free = innerH - used;
        // Leftover height is shared equally: with 300 inside and three children of 80 spaced by
        // 10, used is 260 and each grows by 40 / 3. Too little room shrinks nobody.
        if (ControlChildHeight && ExpandChildHeight && free > 0 && kids.Count > 0)
        {
            for (var i = 0; i < heights.Length; i++) heights[i] += free / kids.Count;
            free = 0;
        }
        // Clamping keeps an overfull column starting at the top padding, so the excess runs out at
        // the bottom.
        var y = Padding.Top + MathF.Max(0, free) * ChildAlignment.Vertical();
        for (var i = 0; i < kids.Count; i++)
        {
            var x = Padding.Left + (innerW - widths[i]) * ChildAlignment.Horizontal();
            Place(kids[i], x, y, widths[i], heights[i]);
            y += heights[i] + Spacing;
        }
    }
}
