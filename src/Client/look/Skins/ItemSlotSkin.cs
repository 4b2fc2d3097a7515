using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The slot a reward item sits in: a raised dark tile with a brass edge and a warm light behind the icon.</summary>
public sealed class ItemSlotSkin : Renderer
{
    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(10, 10);
        return r;
    }

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        var radius = rect.Width * 0.14f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = context.Fade(new SKColor(0, 0, 0, 120));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        var shadow = rect;
        shadow.Offset(0, 6);
        canvas.DrawRoundRect(shadow, radius, radius, paint);
        paint.MaskFilter = null;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(Palette.PanelRaised), context.Fade(Palette.Panel)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), rect.Width * 0.5f,
            [context.Fade(Palette.Horizon.WithAlpha(90)), context.Fade(Palette.Horizon.WithAlpha(0))], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
            [context.Fade(Palette.BrassLight), context.Fade(Palette.BrassDark), context.Fade(Palette.BrassLight)], SKShaderTileMode.Clamp);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        var edge = rect;
        edge.Inflate(-1.5f, -1.5f);
        canvas.DrawRoundRect(edge, radius, radius, paint);
    }
}
