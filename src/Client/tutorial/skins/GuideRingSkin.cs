/*
 * Draws a soft halo, a steady ring and a wave that leaves that ring and fades as it grows.
 * Everything is measured from r, half the shorter side, so the mark stays circular in an oblong
 * rectangle. The wave's phase is taken from the unscaled clock, which makes it repeat without
 * stored state.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>The highlight ring: a lit circle whose outer wave keeps spreading outwards, calling the eye to one spot.</summary>
public sealed class GuideRingSkin : Renderer
{
    public GuideRingSkin() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var r = MathF.Min(rect.Width, rect.Height) / 2;
        // Phase from 0 up to 1 over 1.4 seconds; at time 3.5 the remainder is 0.7, giving 0.5.
        var t = (float)Game.Clock.UnscaledTime % 1.4f / 1.4f;
        var canvas = context.Canvas;
        using var halo = new SKPaint { IsAntialias = true };
        halo.TakeShader(SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), r,
            [new SKColor(255, 230, 160, 0), context.Fade(Palette.Target.WithAlpha(70)), new SKColor(255, 179, 64, 0)],
            [0.45f, 0.7f, 1f], SKShaderTileMode.Clamp));
        canvas.DrawCircle(rect.MidX, rect.MidY, r, halo);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = context.Fade(Palette.BrassLight) };
        canvas.DrawCircle(rect.MidX, rect.MidY, r * 0.62f, ring);
        // The paint is reused, so these changes must follow the steady ring's draw. At phase 0.5
        // the wave has alpha 110 and radius 0.8 r; it is almost clear when it jumps back.
        ring.StrokeWidth = 4;
        ring.Color = context.Fade(Palette.Target.WithAlpha((byte)(220 * (1 - t))));
        canvas.DrawCircle(rect.MidX, rect.MidY, r * (0.62f + 0.36f * t), ring);
    }
}
