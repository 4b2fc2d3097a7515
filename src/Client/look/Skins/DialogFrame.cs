using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The one dialog frame: a raised dark panel with a soft shadow, a double brass edge and filigree corners.</summary>
public sealed class DialogFrame : Renderer
{
    private const string Corner = "art/ui/ornament_corner";

    private readonly RetainedRaster<(float Radius, SKRect Rect)> _raster = new();

    /// <summary>Corner radius of the panel.</summary>
    public float Radius { get; set; } = 20;

    // The frame's raster reaches past the rectangle by its shadow.
    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        return new SKRect(r.Left - 56, r.Top - 44, r.Right + 56, r.Bottom + 70);
    }

    public override int? Appearance => Radius.GetHashCode();

    // The plate's face is opaque everywhere inside its rounded corners.
    public override SKRect? OpaqueRect(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(-Radius, -Radius);
        return r.Width > 0 && r.Height > 0 ? r : null;
    }

    // The blurred shadow is the costly part, so the whole frame is kept as one raster, with room for the shadow's
    // reach (three times its blur, below by its drop too).
    public override void Draw(DrawContext context)
    {
        var r = context.LocalRect;
        _raster.Draw(context, new SKRect(r.Left - 56, r.Top - 44, r.Right + 56, r.Bottom + 70), (Radius, r), Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static void Paint(DrawContext context, (float Radius, SKRect Rect) key)
    {
        var radius = key.Radius;
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        Plate.Shadow(context, rect, radius, 150, 18, 14);
        Plate.Fill(context, rect, radius, Palette.PanelRaised, Palette.Panel);
        Plate.BrassEdge(context, rect, radius, 3, 4);
        Plate.BrassEdge(context, rect, radius + 2, 1.5f, 12);
        DrawCorners(canvas, rect, context);
    }

    private static void DrawCorners(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        const float size = 72;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * context.Alpha)) };
        for (var i = 0; i < 4; i++)
        {
            canvas.Save();
            var (x, y, sx, sy) = i switch
            {
                0 => (rect.Left, rect.Top, 1f, 1f),
                1 => (rect.Right, rect.Top, -1f, 1f),
                2 => (rect.Left, rect.Bottom, 1f, -1f),
                _ => (rect.Right, rect.Bottom, -1f, -1f),
            };
            canvas.Translate(x, y);
            canvas.Scale(sx, sy);
            ArtCache.Draw(canvas, Corner, new SKRect(-6, -6, size - 6, size - 6), context.PixelScale, paint);
            canvas.Restore();
        }
    }
}
