/*
 * Draws an arrow that points right and moves with the unscaled clock. Each Draw works out the tip
 * from the time, builds one closed outline and paints it three times: a blurred glow, a gradient
 * fill and a brass stroke. No state is kept between frames, so the motion depends on the clock
 * alone.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>The guide's pointing arrow: a brass-edged amber shaft whose head points along the rectangle's right edge and nods gently.</summary>
public sealed class GuideArrowSkin : Renderer
{
    public GuideArrowSkin() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        if (rect.Width <= 1) return;
        // Swings between -10 and 10 about every 1.26 seconds. Only the tip and head move with it
        // while the tail stays at rect.Left, so the shaft stretches and the tip can pass the right
        // edge by 10.
        var nod = MathF.Sin((float)Game.Clock.UnscaledTime * 5) * 10;
        // The width cap leaves room for a shaft on short arrows: 200 by 50 gives a head of min(55,
        // 120) = 55, while 60 by 50 gives min(55, 36) = 36.
        var head = MathF.Min(rect.Height * 1.1f, rect.Width * 0.6f);
        var shaft = rect.Height * 0.36f;
        var tip = rect.Right + nod;
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Left, rect.MidY - shaft / 2);
        builder.LineTo(tip - head, rect.MidY - shaft / 2);
        builder.LineTo(tip - head, rect.Top);
        builder.LineTo(tip, rect.MidY);
        builder.LineTo(tip - head, rect.Bottom);
        builder.LineTo(tip - head, rect.MidY + shaft / 2);
        builder.LineTo(rect.Left, rect.MidY + shaft / 2);
        builder.Close();
        using var path = builder.Detach();
        using var glow = new SKPaint { IsAntialias = true, Color = context.Fade(Palette.Target.WithAlpha(120)) };
        glow.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10));
        context.Canvas.DrawPath(path, glow);
        using var fill = new SKPaint { IsAntialias = true };
        fill.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.MidY), new SKPoint(tip, rect.MidY),
            [context.Fade(Palette.Target.WithAlpha(40)), context.Fade(Palette.Target), context.Fade(new SKColor(255, 226, 150))], SKShaderTileMode.Clamp));
        context.Canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = context.Fade(Palette.BrassLight) };
        context.Canvas.DrawPath(path, edge);
    }
}
