using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A sunken field for typing a search, with a brass edge.</summary>
public sealed class SearchFieldSkin : Renderer
{
    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        var radius = rect.Height / 2;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(new SKColor(0x0E, 0x11, 0x20)), context.Fade(Palette.Panel)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = context.Fade(Palette.BrassDark);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
