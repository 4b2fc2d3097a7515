using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A text field's strip: the panel colour sunk a little, with a brass hairline.</summary>
public sealed class FieldSkin : Renderer
{
    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0x10, 0x13, 0x24, 235)) };
        context.Canvas.DrawRoundRect(rect, 14, 14, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = context.Fade(Palette.BrassDark);
        var edge = rect;
        edge.Inflate(-2, -2);
        context.Canvas.DrawRoundRect(edge, 12, 12, paint);
    }
}
