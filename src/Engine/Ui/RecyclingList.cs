using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>Rows of one size in a scroll view's content: only the visible rows exist, made by CreateRow and bound by index as they come into view.</summary>
public sealed class RecyclingList : Component, ILayoutPass
{
    private readonly Dictionary<int, Node> _shown = [];
    private readonly Stack<Node> _spare = new();
    private int _count;

    /// <summary>Makes a new row (the row template); the list parents and places it.</summary>
    public Func<Node>? CreateRow { get; set; }

    /// <summary>Fills a row with the data at an index.</summary>
    public Action<Node, int>? BindRow { get; set; }

    /// <summary>The row's height (or width, in a horizontal list) in reference pixels.</summary>
    public float RowSize { get; set; } = 96;

    /// <summary>Space between rows.</summary>
    public float Spacing { get; set; }

    /// <summary>Space before the first row and after the last.</summary>
    public float EdgePadding { get; set; }

    /// <summary>The number of rows; changing it rebinds the visible rows.</summary>
    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            Refresh();
        }
    }

    /// <summary>The rows that exist now, by index.</summary>
    public IReadOnlyDictionary<int, Node> ShownRows => _shown;

    private ScrollView? Scroll => GetComponent<ScrollView>();

    private bool IsVertical => Scroll?.Vertical ?? true;

    /// <summary>Rebinds every visible row (the data changed).</summary>
    public void Refresh()
    {
        foreach (var (_, row) in _shown) Park(row);
        _shown.Clear();
        Layout();
    }

    /// <summary>Scrolls so the row at an index is at the start of the view.</summary>
    public void ScrollTo(int index)
    {
        if (Scroll?.Content?.Rect is not { } r) return;
        Layout();
        var along = EdgePadding + Math.Clamp(index, 0, Math.Max(0, _count - 1)) * (RowSize + Spacing);
        var view = (Scroll.Viewport ?? Node).Size;
        var content = Scroll.Content.Size;
        var max = MathF.Max(0, (IsVertical ? content.Y - view.Y : content.X - view.X));
        along = Math.Clamp(along, 0, max);
        r.AnchoredPosition = IsVertical ? new Vector2(r.AnchoredPosition.X, along) : new Vector2(-along, r.AnchoredPosition.Y);
        Scroll.StopMovement();
        Layout();
    }

    /// <inheritdoc />
    public void Layout()
    {
        if (Scroll?.Content is not { } content || !IsActive) return;
        var rect = content.EnsureRect();
        var length = _count == 0 ? 0 : EdgePadding * 2 + _count * RowSize + (_count - 1) * Spacing;
        if (IsVertical)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
            rect.SizeDelta = new Vector2(0, length);
        }
        else
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
            rect.SizeDelta = new Vector2(length, 0);
        }
        var view = (Scroll.Viewport ?? Node).Size;
        var start = IsVertical ? rect.AnchoredPosition.Y : -rect.AnchoredPosition.X;
        var span = IsVertical ? view.Y : view.X;
        var step = RowSize + Spacing;
        var first = Math.Max(0, (int)MathF.Floor((start - EdgePadding) / step));
        var last = Math.Min(_count - 1, (int)MathF.Ceiling((start + span - EdgePadding) / step) - 1);
        foreach (var index in _shown.Keys.ToArray())
        {
            if (index >= first && index <= last) continue;
            Park(_shown[index]);
            _shown.Remove(index);
        }
        for (var i = first; i <= last; i++)
        {
            if (_shown.ContainsKey(i)) continue;
            var row = Take(content);
            if (row == null) return;
            Position(row, i);
            _shown[i] = row;
            BindRow?.Invoke(row, i);
        }
    }

    private void Position(Node row, int index)
    {
        var r = row.EnsureRect();
        var along = EdgePadding + index * (RowSize + Spacing);
        if (IsVertical)
        {
            (r.AnchorMin, r.AnchorMax, r.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
            r.SizeDelta = new Vector2(0, RowSize);
            r.AnchoredPosition = new Vector2(0, -along);
        }
        else
        {
            (r.AnchorMin, r.AnchorMax, r.Pivot) = (new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
            r.SizeDelta = new Vector2(RowSize, 0);
            r.AnchoredPosition = new Vector2(along, 0);
        }
    }

    private Node? Take(Node content)
    {
        while (_spare.Count > 0)
        {
            var spare = _spare.Pop();
            if (spare.IsDestroyed) continue;
            spare.SetActive(true);
            return spare;
        }
        if (CreateRow == null) return null;
        var row = CreateRow();
        content.Add(row);
        return row;
    }

    private void Park(Node row)
    {
        if (row.IsDestroyed) return;
        row.SetActive(false);
        _spare.Push(row);
    }
}
