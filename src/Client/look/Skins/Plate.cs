using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The parts every raised plate of the kit is drawn from: a soft drop shadow, a lit fill and an edge.</summary>
public static class Plate
{
    /// <summary>A blurred shadow of the plate, dropped below it.</summary>
    public static void Shadow(DrawContext context, SKRect rect, float radius, byte alpha, float blur, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0, 0, 0, alpha)) };
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur));
        rect.Offset(0, drop);
        context.Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>The plate's face, lit from above: top colour down to bottom colour.</summary>
    public static void Fill(DrawContext context, SKRect rect, float radius, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(top), context.Fade(bottom)], SKShaderTileMode.Clamp));
        context.Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>A line of one colour just inside the plate's outline, inset by the given amount.</summary>
    public static void Edge(DrawContext context, SKRect rect, float radius, float width, SKColor color, float inset)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = context.Fade(color) };
        rect.Inflate(-inset, -inset);
        context.Canvas.DrawRoundRect(rect, radius - inset, radius - inset, paint);
    }

    /// <summary>A brass line just inside the plate's outline that catches the light along its diagonal.</summary>
    public static void BrassEdge(DrawContext context, SKRect rect, float radius, float width, float inset)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
            [context.Fade(Palette.BrassLight), context.Fade(Palette.BrassDark), context.Fade(Palette.BrassLight)], SKShaderTileMode.Clamp));
        rect.Inflate(-inset, -inset);
        context.Canvas.DrawRoundRect(rect, radius - inset, radius - inset, paint);
    }
}
