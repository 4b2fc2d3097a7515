/*
 * Paints a disc as wide as the shorter side of the rectangle, centred in it, and lets pointer hits
 * pass.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A badge: a red disc with a light rim.</summary>
public sealed class BadgeSkin : Renderer
{
    public BadgeSkin() => RaycastTarget = false;

    /// <summary>
    /// Constant, because no property of the badge changes its look.
    /// </summary>
    public override int? Appearance => 0;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var r = Math.Min(rect.Width, rect.Height) / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(Palette.Damage) };
        context.Canvas.DrawCircle(rect.MidX, rect.MidY, r, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = context.Fade(Palette.Text);
        // A stroke of 3 at r - 2 spans r - 3.5 to r - 0.5, inside the disc.
        context.Canvas.DrawCircle(rect.MidX, rect.MidY, r - 2, paint);
    }
}
