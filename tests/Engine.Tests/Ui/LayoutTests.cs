/*
 * Checks the layout containers Column, Row and Grid by comparing the places they give their
 * children with figures worked out by hand. Each test builds a container with children, runs a
 * Step so that layout takes place, and reads positions through Place, which turns them into
 * top-left coordinates.
 */
using System.Numerics;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class LayoutTests
{
    // Left, top, width and height of a child relative to its parent's top-left corner, y down.
    private static (float, float, float, float) Place(Node child)
    {
        // Local rects have y upwards, so the top edge is y plus height, and the child's is
        // subtracted from the parent's. With a parent from -150 to 150, a child whose left edge is
        // at -140 gives 10.
        var (px, py, _, ph) = child.Parent!.LocalRect;
        var (x, y, w, h) = child.LocalRect;
        var at = child.LocalPosition;
        return (at.X + x - px, py + ph - (at.Y + y + h), w, h);
    }

    [Fact]
    public void ColumnStacksWithPaddingAndSpacingAndFitsItsHeight()
    {
        using var engine = new EngineFixture();
        var node = engine.Canvas().Box("Column", 300, 10);
        var column = node.AddComponent<Column>();
        column.Padding = new Padding(10, 20, 10, 30);
        column.Spacing = 8;
        column.ControlChildWidth = column.ExpandChildWidth = true;
        column.ControlChildHeight = true;
        // Makes the column take its height from its content, so the 10 it was created with does
        // not last.
        node.AddComponent<SizeFitter>();
        var a = node.Box("A", 50, 40);
        a.AddComponent<LayoutElement>().PreferredHeight = 40;
        var label = node.Box("B", 50, 10).AddComponent<Label>();
        label.FontSize = 28;
        label.Text = "a label long enough to wrap onto a second line here";
        // Were this child counted, the total height checked at the end would grow by its own
        // height and one more spacing.
        node.Box("Skipped", 50, 50).AddComponent<LayoutElement>().IgnoreLayout = true;
        engine.Host.Step();

        Assert.Equal((10f, 20f, 280f, 40f), Place(a));
        var (bx, by, bw, bh) = Place(label.Node);
        // The width is 300 less 10 of padding on either side. B starts at 20 + 40 + 8 = 68: top
        // padding, A, then spacing.
        Assert.Equal((10f, 68f, 280f), (bx, by, bw));
        // The label's height depends on wrapping at the width of 280 that the column gave it, so
        // width has to be settled before height.
        Assert.Equal(label.PreferredHeight, bh);
        Assert.True(bh > 60, $"wrapped label height {bh}");
        Assert.Equal(20 + 40 + 8 + bh + 30, node.Size.Y, 2);
    }

    [Fact]
    public void RowAlignsAndExpandsAndGridFillsRowsFromTheTopLeft()
    {
        using var engine = new EngineFixture();
        var canvas = engine.Canvas();
        var rowNode = canvas.Box("Row", 400, 100);
        var row = rowNode.AddComponent<Row>();
        row.Spacing = 10;
        row.ChildAlignment = TextAlignment.Right;
        var r1 = rowNode.Box("R1", 100, 50);
        var r2 = rowNode.Box("R2", 50, 50);

        var gridNode = canvas.Box("Grid", 330, 400, 0, -300);
        var grid = gridNode.AddComponent<Grid>();
        grid.CellSize = new Vector2(100, 60);
        grid.Spacing = new Vector2(10, 5);
        var cells = Enumerable.Range(0, 5).Select(i => gridNode.Box($"C{i}", 1, 1)).ToArray();
        engine.Host.Step();

        // The children and the gap take 100 + 10 + 50 = 160 of 400, so aligning right starts them
        // at 240. This alignment also centres them vertically: (100 - 50) / 2 = 25.
        Assert.Equal((240f, 25f, 100f, 50f), Place(r1));
        Assert.Equal((350f, 25f, 50f, 50f), Place(r2));
        // Three columns need 3 × 100 + 2 × 10 = 320 of the 330, and a fourth would not fit. Index
        // 4 is therefore in the second row and second column, at (110, 65).
        Assert.Equal((0f, 0f, 100f, 60f), Place(cells[0]));
        Assert.Equal((220f, 0f, 100f, 60f), Place(cells[2]));
        Assert.Equal((110f, 65f, 100f, 60f), Place(cells[4]));
        // Two rows make 2 × 60 + 5 = 125 high. The width is that of the columns, not the 330 of
        // the node.
        Assert.Equal(new Vector2(320, 125), grid.PreferredSize);

        row.ChildAlignment = TextAlignment.TopLeft;
        row.ControlChildWidth = row.ExpandChildWidth = true;
        engine.Host.Step();
        // The 240 left over is shared equally, 120 each, on top of the children's own widths: 220
        // and 170. Heights stay at 50 because the row was not told to control them.
        Assert.Equal((0f, 0f, 220f, 50f), Place(r1));
        Assert.Equal((230f, 0f, 170f, 50f), Place(r2));
    }
}
