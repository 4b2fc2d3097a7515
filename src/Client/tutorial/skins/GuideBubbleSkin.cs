/*
 * Draws a speech bubble as one path holding a rounded body and a triangular tail. The same path is
 * painted as a blurred shadow, then the parchment fill, then the dark brass edge, so the order of
 * the calls decides what lies on top.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>A parchment speech bubble with a tail at its lower left.</summary>
public sealed class GuideBubbleSkin : Renderer
{
    public GuideBubbleSkin() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        // The body stops 18 above the rectangle's bottom to leave room for the tail, whose point
        // reaches rect.Bottom; content laid out over the bubble has 18 less height than the
        // rectangle.
        var body = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 18);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRoundRect(body, 26, 26));
        builder.MoveTo(body.Left + 40, body.Bottom - 2);
        builder.LineTo(body.Left + 30, rect.Bottom);
        builder.LineTo(body.Left + 72, body.Bottom - 2);
        builder.Close();
        using var path = builder.Detach();
        using var shadow = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0, 0, 0, 120)) };
        shadow.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10));
        // Save and Restore keep the 6 unit drop to the shadow alone; without the Restore the fill
        // and edge would move down too and cover it.
        context.Canvas.Save();
        context.Canvas.Translate(0, 6);
        context.Canvas.DrawPath(path, shadow);
        context.Canvas.Restore();
        using var fill = new SKPaint { IsAntialias = true, Color = context.Fade(Palette.Parchment) };
        context.Canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = context.Fade(Palette.BrassDark) };
        context.Canvas.DrawPath(path, edge);
    }
}
