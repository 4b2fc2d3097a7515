using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A dark rounded strip with a brass hairline: warning lines and tooltips.</summary>
public sealed class PillSkin : Renderer
{
    public PillSkin() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var radius = rect.Height / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0x10, 0x13, 0x24, 250)) };
        context.Canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = context.Fade(Palette.BrassLight.WithAlpha(200));
        var edge = rect;
        edge.Inflate(-3, -3);
        context.Canvas.DrawRoundRect(edge, radius - 3, radius - 3, paint);
    }
}
