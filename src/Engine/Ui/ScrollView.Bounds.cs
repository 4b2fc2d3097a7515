using System.Numerics;

namespace ThreeTemples.Engine.Ui;

public sealed partial class ScrollView
{
    /// <summary>The content's place: 0 at the left and at the bottom, 1 at the right and at the top; setting it moves the content.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (cMin, cMax) = ContentBounds(ContentPosition);
            var (vMin, vMax) = ViewBounds();
            var free = (cMax - cMin) - (vMax - vMin);
            return new Vector2(
                free.X > 0 ? (vMin.X - cMin.X) / free.X : 0,
                free.Y > 0 ? (vMin.Y - cMin.Y) / free.Y : 1);
        }
        set
        {
            if (Content == null) return;
            var position = ContentPosition;
            var (cMin, cMax) = ContentBounds(position);
            var (vMin, vMax) = ViewBounds();
            var free = (cMax - cMin) - (vMax - vMin);
            if (free.X > 0) position.X += vMin.X - free.X * Math.Clamp(value.X, 0, 1) - cMin.X;
            if (free.Y > 0) position.Y += vMin.Y - free.Y * Math.Clamp(value.Y, 0, 1) - cMin.Y;
            _velocity = Vector2.Zero;
            Move(position);
        }
    }

    private Vector2 ViewSize => View.Size;

    private Vector2 ContentPosition => Content?.Rect?.AnchoredPosition ?? Vector2.Zero;

    private void Move(Vector2 position)
    {
        if (Content?.Rect is not { } r) return;
        var now = r.AnchoredPosition;
        if (!Horizontal) position.X = now.X;
        if (!Vertical) position.Y = now.Y;
        if (position == now) return;
        r.AnchoredPosition = position;
        OnValueChanged?.Invoke(NormalizedPosition);
    }

    private (Vector2 Min, Vector2 Max) ViewBounds()
    {
        var (x, y, w, h) = View.LocalRect;
        return (new Vector2(x, y), new Vector2(x + w, y + h));
    }

    // The content's rectangle in the viewport's space if its anchored position were the one given; content
    // smaller than the view counts as view-sized, pinned at its top and left.
    private (Vector2 Min, Vector2 Max) ContentBounds(Vector2 anchored)
    {
        if (Content == null) return (Vector2.Zero, Vector2.Zero);
        var shift = anchored - ContentPosition;
        var local = Content.LocalPosition;
        var (x, y, w, h) = Content.LocalRect;
        var scale = Content.LocalScale;
        var min = new Vector2(local.X + x * scale.X, local.Y + y * scale.Y) + shift;
        var size = new Vector2(w * scale.X, h * scale.Y);
        var view = ViewSize;
        if (size.X < view.X) size.X = view.X;
        if (size.Y < view.Y)
        {
            min.Y -= view.Y - size.Y;
            size.Y = view.Y;
        }
        return (min, min + size);
    }

    // How far the content must move so that, after moving by delta, it covers the view.
    private Vector2 Offset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (Content == null) return offset;
        var (cMin, cMax) = ContentBounds(ContentPosition + delta);
        var (vMin, vMax) = ViewBounds();
        if (Horizontal)
        {
            var minOffset = vMin.X - cMin.X;
            var maxOffset = vMax.X - cMax.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            var minOffset = vMin.Y - cMin.Y;
            var maxOffset = vMax.Y - cMax.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }
}
