/*
 * Fills its rectangle with one vertical gradient of four palette colours; nothing but the
 * rectangle and the context's fade alters the picture, hence the constant Appearance.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The dusk sky gradient behind everything when no painted backdrop is shown.</summary>
public sealed class SkyBackdrop : Renderer
{
    public SkyBackdrop() => Opaque = true;

    public override int? Appearance => 0;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        using var paint = new SKPaint();
        // Colours and stops pair up by position, so both lists need equal length; at height 1000
        // the stops fall at 0, 450, 800 and 1000.
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(Palette.SkyTop), context.Fade(Palette.SkyHigh), context.Fade(Palette.SkyLow), context.Fade(Palette.Horizon)],
            [0, 0.45f, 0.8f, 1], SKShaderTileMode.Clamp));
        context.Canvas.DrawRect(rect, paint);
    }
}
