using SkiaSharp;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>What a renderer draws with: the Skia canvas already set to the node's local plane (y down, origin at the node), and the inherited opacity.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas) => Canvas = canvas;

    /// <summary>The canvas, transformed so one unit is one local unit of the node, y pointing down.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>The opacity inherited from groups above the node (0..1).</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Whether the node is drawn in grey (a grey image or a greyed camera).</summary>
    public bool Grey { get; internal set; }

    /// <summary>The node being drawn.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The pixels per local unit on screen (about), for choosing raster sizes.</summary>
    public float PixelScale { get; internal set; } = 1;

    /// <summary>The node's rectangle in canvas units (y down): for a node without a rectangle, an empty one at the origin.</summary>
    public SKRect LocalRect
    {
        get
        {
            var (x, y, w, h) = Node.LocalRect;
            return new SKRect(x, -(y + h), x + w, -y);
        }
    }

    // Opaque rectangles in device pixels that renderers still to come in this frame paint over, with their renderers.
    private readonly List<(Renderer By, SKRectI Area)> _later = [];

    /// <summary>Whether anything opaque is still to be drawn over part of the screen in this frame.</summary>
    public bool AnyCoverLater => _later.Count > 0;

    internal void HideUnder(Renderer by, SKRectI area) => _later.Add((by, area));

    internal void Drawn(Renderer r)
    {
        for (var i = _later.Count - 1; i >= 0; i--)
            if (_later[i].By == r) _later.RemoveAt(i);
    }

    internal void ForgetLater() => _later.Clear();

    /// <summary>
    /// The parts of a rectangle of the local plane that nothing opaque drawn later in this frame covers: all of it
    /// when nothing does, nothing when it is all covered. Filled without edge smoothing, the parts paint exactly the
    /// pixels the whole would paint that can still be seen. Only an upright plane is cut; any other comes back whole.
    /// </summary>
    public IReadOnlyList<SKRect> Uncovered(SKRect local)
    {
        if (_later.Count == 0) return [local];
        var m = Canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0 || m.ScaleY <= 0) return [local];
        var parts = new List<SKRect> { m.MapRect(local) };
        if (parts[0].Width <= 0 || parts[0].Height <= 0) return [local];
        foreach (var (_, area) in _later)
        {
            for (var i = parts.Count - 1; i >= 0; i--)
            {
                var part = parts[i];
                if (area.Left >= part.Right || area.Right <= part.Left || area.Top >= part.Bottom || area.Bottom <= part.Top) continue;
                parts.RemoveAt(i);
                // What lies above, below, left and right of the covered area.
                if (area.Top > part.Top) parts.Add(new SKRect(part.Left, part.Top, part.Right, area.Top));
                if (area.Bottom < part.Bottom) parts.Add(new SKRect(part.Left, area.Bottom, part.Right, part.Bottom));
                var (top, bottom) = (Math.Max(part.Top, area.Top), Math.Min(part.Bottom, area.Bottom));
                if (area.Left > part.Left) parts.Add(new SKRect(part.Left, top, area.Left, bottom));
                if (area.Right < part.Right) parts.Add(new SKRect(area.Right, top, part.Right, bottom));
            }
        }
        var whole = m.MapRect(local);
        // Back to local units; an edge of the whole keeps its exact value, a cut is where the covered area begins.
        float X(float d) => d == whole.Left ? local.Left : d == whole.Right ? local.Right : (d - m.TransX) / m.ScaleX;
        float Y(float d) => d == whole.Top ? local.Top : d == whole.Bottom ? local.Bottom : (d - m.TransY) / m.ScaleY;
        var back = new SKRect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
            back[i] = new SKRect(X(parts[i].Left), Y(parts[i].Top), X(parts[i].Right), Y(parts[i].Bottom));
        return back;
    }

    // What the frame looks like so far; only the screen's own drawing keeps one, not a raster painted on the side.
    internal FrameLook? Look;

    // The canvas's clip on the device as the frame's drawing last set it: renderers draw within a save of their own,
    // so between two clips set by the frame it stays the same, and it is asked of the canvas only when one is.
    private SKRectI _clip;

    // Takes the canvas's clip after the frame's drawing set or restored one.
    internal void ClipChanged() => _clip = Canvas.DeviceClipBounds;

    // Adds a renderer about to be drawn with a matrix the canvas was just given: its appearance, place, clip, size, tint
    // and opacity.
    internal void Remember(Renderer r, SKRect bounds, SKMatrix m)
    {
        // Once something in the frame moves by itself the frame is drawn whole, and no look of the rest is needed.
        if (Look is null or { Moving: true }) return;
        var clip = _clip;
        var area = DeviceBounds(m, bounds);
        if (!area.IntersectsWith(clip)) area = SKRect.Empty;
        else area.Intersect(clip);
        if (r.Appearance is not { } appearance)
        {
            if (r.ChangesWithinBounds) Look.AddRestless(r, area);
            else Look.AddMoving();
            return;
        }
        // A renderer placed on whole pixels is told by the pixel it lands on, its size and its clip in its own units to a
        // twentieth, not by the fraction its move was rounded from nor by the last bits of a clip mapped through its
        // drifting matrix; any other by its whole matrix, which with the clip on the device makes its clip in its own
        // units as well.
        var place = r.SnapToPixels && PixelPlacing.Of(m, bounds) is { } placed
            ? HashCode.Combine(placed, MathF.Round(area.Width * 20), MathF.Round(area.Height * 20), Twentieths(Canvas.LocalClipBounds))
            : HashCode.Combine(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1);
        var look = HashCode.Combine(appearance, place, m.Persp2, clip, LocalRect, HashCode.Combine(Alpha, Grey, r.Color));
        Look.Add(r, look, area);
    }

    // The bounds of a local rectangle on the device: those of its four corners, as the matrix's own mapping gives for a
    // plane wholly in front of the eye, but worked out here; Skia maps a rectangle in perspective as a path clipped to
    // the eye's plane, which for the hundreds of renderers of a frame costs more than the rest of remembering them.
    internal static SKRect DeviceBounds(in SKMatrix m, SKRect r)
    {
        var (x0, y0, w0) = Corner(m, r.Left, r.Top);
        var (x1, y1, w1) = Corner(m, r.Right, r.Top);
        var (x2, y2, w2) = Corner(m, r.Left, r.Bottom);
        var (x3, y3, w3) = Corner(m, r.Right, r.Bottom);
        if (!(w0 > 0 && w1 > 0 && w2 > 0 && w3 > 0)) return m.MapRect(r);
        (x0, y0, x1, y1) = (x0 / w0, y0 / w0, x1 / w1, y1 / w1);
        (x2, y2, x3, y3) = (x2 / w2, y2 / w2, x3 / w3, y3 / w3);
        return new SKRect(MathF.Min(MathF.Min(x0, x1), MathF.Min(x2, x3)), MathF.Min(MathF.Min(y0, y1), MathF.Min(y2, y3)),
            MathF.Max(MathF.Max(x0, x1), MathF.Max(x2, x3)), MathF.Max(MathF.Max(y0, y1), MathF.Max(y2, y3)));
    }

    private static (float X, float Y, float W) Corner(in SKMatrix m, float x, float y) =>
        (m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY, m.Persp0 * x + m.Persp1 * y + m.Persp2);

    private static int Twentieths(SKRect r) =>
        HashCode.Combine(MathF.Round(r.Left * 20), MathF.Round(r.Top * 20), MathF.Round(r.Right * 20), MathF.Round(r.Bottom * 20));

    /// <summary>A paint colour with the inherited opacity applied.</summary>
    public SKColor Fade(SKColor color) => color.WithAlpha((byte)Math.Clamp(color.Alpha * Alpha, 0, 255));
}
