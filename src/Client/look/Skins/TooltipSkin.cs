using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The kit's tooltip: a compact dark plate with a thin brass edge and a soft shadow.</summary>
public sealed class TooltipSkin : Renderer
{
    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(16, 16);
        return r;
    }

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = context.Fade(new SKColor(0, 0, 0, 140));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        var shadow = rect;
        shadow.Offset(0, 8);
        canvas.DrawRoundRect(shadow, 14, 14, paint);
        paint.MaskFilter = null;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(Palette.PanelRaised.WithAlpha(245)), context.Fade(Palette.Panel.WithAlpha(245))], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, 14, 14, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = context.Fade(Palette.BrassDark);
        var edge = rect;
        edge.Inflate(-1, -1);
        canvas.DrawRoundRect(edge, 13, 13, paint);
    }
}
