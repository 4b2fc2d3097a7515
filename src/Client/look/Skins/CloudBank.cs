using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A bank of layered paper clouds filling its rectangle, with a scalloped edge towards the middle of the screen.</summary>
public sealed class CloudBank : Renderer
{
    /// <summary>Whether the scalloped edge is on the right.</summary>
    public bool FacesRight { get; set; } = true;

    // The scallops start this far in from the edge they face; the blurred shadows and the bulges reach past the
    // rectangle by at most the margin.
    private const float EdgeInset = 140, Margin = 72;

    // Eight blurred layers are far too costly to paint every frame on a software driver, and a curtain stays closed
    // for seconds: the bank is painted once and kept, landing on whole pixels so that a sliding bank reuses it.
    private readonly RetainedRaster<(bool FacesRight, SKRect Rect)> _raster = new();

    public CloudBank() => SnapToPixels = true;

    public override int? Appearance => FacesRight ? 1 : 0;

    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        return new SKRect(r.Left - Margin, r.Top - Margin, r.Right + Margin, r.Bottom + Margin);
    }

    // Every layer fills the bank up to where the scallops begin.
    public override SKRect? OpaqueRect(DrawContext context)
    {
        var r = context.LocalRect;
        return FacesRight ? new SKRect(r.Left, r.Top, r.Right - EdgeInset, r.Bottom) : new SKRect(r.Left + EdgeInset, r.Top, r.Right, r.Bottom);
    }

    /// <summary>How many times the bank was painted afresh.</summary>
    public int Redraws => _raster.Redraws;

    public override void Draw(DrawContext context) => _raster.Draw(context, Bounds(context), (FacesRight, context.LocalRect), Paint);

    protected override void OnDestroyed() => _raster.Dispose();


    // Back to front: the far layers reach furthest and are palest, the near one is darkest.
    private static readonly SKColor[] Layers =
    [
        new(0xC8, 0x72, 0x84), new(0x8E, 0x4F, 0x7A), new(0x5A, 0x3A, 0x6E), new(0x2A, 0x22, 0x4C),
    ];

    private static void Paint(DrawContext context, (bool FacesRight, SKRect Rect) key)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        canvas.Save();
        if (!key.FacesRight)
        {
            canvas.Translate(rect.MidX * 2, 0);
            canvas.Scale(-1, 1);
        }
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Layers.Length; i++)
        {
            var edge = rect.Right - EdgeInset - i * 60f;
            using var fill = new SKPathBuilder();
            fill.MoveTo(rect.Left, rect.Top);
            fill.LineTo(edge, rect.Top);
            Scallops(fill, rect, edge, i);
            fill.LineTo(rect.Left, rect.Bottom);
            fill.Close();
            using var path = fill.Detach();
            paint.Color = context.Fade(new SKColor(0, 0, 0, 70));
            paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12));
            canvas.Save();
            canvas.Translate(10, 8);
            canvas.DrawPath(path, paint);
            canvas.Restore();
            paint.MaskFilter = null;
            paint.Color = context.Fade(Layers[i]);
            canvas.DrawPath(path, paint);
            // Only the scalloped edge is lined: the sides along the screen's edges stay plain.
            using var rim = new SKPathBuilder();
            rim.MoveTo(edge, rect.Top);
            Scallops(rim, rect, edge, i);
            using var rimPath = rim.Detach();
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = context.Fade(Palette.Horizon.WithAlpha(160));
            canvas.DrawPath(rimPath, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        canvas.Restore();
    }

    // Seven bulges down the edge, each layer's a little different from the next.
    private static void Scallops(SKPathBuilder builder, SKRect rect, float edge, int layer)
    {
        const int bumps = 7;
        var step = rect.Height / bumps;
        for (var b = 0; b < bumps; b++)
        {
            var y0 = rect.Top + b * step;
            var bulge = 110 + (b * 37 + layer * 23) % 50;
            builder.QuadTo(edge + bulge, y0 + step / 2, edge, y0 + step);
        }
    }
}
