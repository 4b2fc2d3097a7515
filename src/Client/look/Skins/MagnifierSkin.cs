/*
 * Strokes a ring and a slanted handle, both sized from the rectangle's shorter side so that the
 * sign keeps its shape in any proportions.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A magnifying glass drawn in brass, the sign of a search.</summary>
public sealed class MagnifierSkin : Renderer
{
    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var s = Math.Min(rect.Width, rect.Height);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.12f, StrokeCap = SKStrokeCap.Round, Color = context.Fade(Palette.BrassLight) };
        var c = new SKPoint(rect.MidX - s * 0.08f, rect.MidY - s * 0.08f);
        context.Canvas.DrawCircle(c, s * 0.28f, paint);
        // The handle starts on the ring: 0.2 each way is about 0.283 along the diagonal, against a
        // radius of 0.28.
        context.Canvas.DrawLine(c.X + s * 0.2f, c.Y + s * 0.2f, rect.MidX + s * 0.4f, rect.MidY + s * 0.4f, paint);
    }
}
