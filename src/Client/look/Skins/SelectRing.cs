using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The chosen mark of a picker tile: a bright brass ring around it.</summary>
public sealed class SelectRing : Renderer
{
    public SelectRing() => RaycastTarget = false;

    public override int? Appearance => 0;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        rect.Inflate(-3, -3);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = context.Fade(Palette.BrassLight) };
        context.Canvas.DrawRoundRect(rect, 18, 18, paint);
    }
}
