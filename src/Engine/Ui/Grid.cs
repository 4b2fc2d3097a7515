using System.Numerics;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Ui;

/// <summary>Places the children in cells of one size, row by row from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>The size of every cell (and of every child).</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Space between cells, across and down.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns, or 0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <inheritdoc />
    public override Vector2 PreferredSize
    {
        get
        {
            var n = LaidOut().Count;
            var cols = ColumnCount(n);
            var rows = cols == 0 ? 0 : (n + cols - 1) / cols;
            return new Vector2(
                Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
                Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    private int ColumnCount(int n)
    {
        if (n == 0) return 0;
        if (Columns > 0) return Math.Min(Columns, n);
        var inner = Node.Size.X - Padding.Horizontal;
        var fit = (int)MathF.Floor((inner + Spacing.X) / MathF.Max(1, CellSize.X + Spacing.X));
        return Math.Clamp(fit, 1, n);
    }

    /// <inheritdoc />
    protected override void Arrange()
    {
        var kids = LaidOut();
        var cols = ColumnCount(kids.Count);
        if (cols == 0) return;
        var rows = (kids.Count + cols - 1) / cols;
        var size = Node.Size;
        var blockW = cols * CellSize.X + (cols - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var x0 = Padding.Left + MathF.Max(0, size.X - Padding.Horizontal - blockW) * ChildAlignment.Horizontal();
        var y0 = Padding.Top + MathF.Max(0, size.Y - Padding.Vertical - blockH) * ChildAlignment.Vertical();
        for (var i = 0; i < kids.Count; i++)
        {
            var (row, col) = (i / cols, i % cols);
            Place(kids[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
