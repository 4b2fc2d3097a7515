/*
 * Lays out a small pool of reusable cells around a scroll position counted in items.
 * UpdatePosition finds the items whose places fall within 0..1, grows the pool through CreateCell
 * if needed, and lets UpdateCell bind each cell to its item before placing it. Subclasses supply
 * cellBase, cellContainer and cellData before the first layout.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>
/// A short row of large items laid out along a continuous scroll position counted in items: the cell of item i stands
/// at the normalised place cellOffset + (i - position) × cellInterval. Only the cells that fit 0..1 exist, reused in turn.
/// </summary>
public abstract class CustomScrollView<TData, TContext> : Component where TContext : class
{
    /// <summary>
    /// Must be above 0: the layout divides by it and steps by it until it passes 1.
    /// </summary>
    public float cellInterval = 0.2f;
    public float cellOffset = 0.5f;
    public bool loop;
    public Func<Node> cellBase = null!;
    public Node cellContainer = null!;
    public readonly List<CustomScrollViewCell<TData, TContext>> cells = [];
    public float currentPosition;
    public List<TData> cellData = [];

    /// <summary>Runs once for every cell place of a layout pass, after that cell was updated.</summary>
    public Action? onPlayAnim { get; set; }

    public TContext? Context { get; private set; }

    public void SetContext(TContext? context)
    {
        Context = context;
        // Existing cells are updated here; cells made later take the stored context in CreateCell.
        foreach (var cell in cells) cell.SetContext(context);
    }

    public void UpdateContents() => UpdatePosition(currentPosition, true);

    public void UpdatePosition(float position, bool forceUpdateContents = false)
    {
        currentPosition = position;
        // p is the fractional index standing at place 0. At position 2 with the default spacing, p
        // = 2 - 2.5 = -0.5, so firstIndex is 0 and first is 0.1. Items 0 to 4 then stand at 0.1,
        // 0.3, 0.5, 0.7 and 0.9, with item 2 in the middle.
        var p = position - cellOffset / cellInterval;
        var first = (MathF.Ceiling(p) - p) * cellInterval;
        var firstIndex = (int)MathF.Ceiling(p);
        var k = 0;
        if (first <= 1)
        {
            var count = 0;
            // The pool must reach its full size before cells are picked, because the index wraps
            // by cells.Count. Counting with the same float steps as the placing loop keeps both in
            // agreement.
            for (var at = first; at <= 1; at += cellInterval) count++;
            while (cells.Count < count) cells.Add(CreateCell());
            for (var at = first; at <= 1; at += cellInterval, k++)
            {
                var cell = cells[GetCircularIndex(firstIndex + k, cells.Count)];
                UpdateCell(cell, firstIndex + k, forceUpdateContents);
                if (cell.Node.ActiveSelf) cell.UpdatePosition(at);
                onPlayAnim?.Invoke();
            }
        }
        // Cells not used in this pass are hidden; k carries on from the last one placed.
        for (; k < cells.Count; k++) cells[GetCircularIndex(firstIndex + k, cells.Count)].SetVisible(false);
    }

    public void UpdateCell(CustomScrollViewCell<TData, TContext> cell, int dataIndex, bool forceUpdateContents)
    {
        if (loop)
        {
            if (cellData.Count == 0)
            {
                cell.SetVisible(false);
                return;
            }
            dataIndex = GetCircularIndex(dataIndex, cellData.Count);
        }
        else if (dataIndex < 0 || dataIndex > cellData.Count - 1)
        {
            cell.SetVisible(false);
            return;
        }
        // A visible cell already bound to this item keeps its content, so scrolling only refills
        // cells that change item.
        if (!forceUpdateContents && cell.DataIndex == dataIndex && cell.IsVisible()) return;
        cell.DataIndex = dataIndex;
        cell.SetVisible(true);
        cell.UpdateContent(cellData[dataIndex]);
    }

    public CustomScrollViewCell<TData, TContext> CreateCell()
    {
        var node = cellBase();
        node.SetParent(cellContainer, keepWorld: false);
        var cell = node.GetComponent<CustomScrollViewCell<TData, TContext>>()
            ?? throw new InvalidOperationException("a snapping view's cell template carries no cell");
        cell.SetContext(Context);
        cell.SetVisible(false);
        // Matches no item index, so the cell's first valid use fills it.
        cell.DataIndex = -1;
        return cell;
    }

    public void CleanUpCell()
    {
        foreach (var cell in cells) Node.Destroy(cell.Node);
        cells.Clear();
        // A new list is assigned instead of clearing the old one, which a caller may still hold.
        cellData = [];
        currentPosition = 0;
    }

    /// <summary>The index wrapped into 0..size-1: -1 is size - 1, -size is 0.</summary>
    public static int GetCircularIndex(int index, int size) => index < 0 ? size - 1 + (index + 1) % size : index % size;
}
