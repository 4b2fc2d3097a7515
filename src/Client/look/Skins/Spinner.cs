/*
 * Draws eight fixed dots on a circle and moves only their brightness, computed from the unscaled
 * clock on each draw, so no state is kept between frames.
 */
using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A ring of eight brass lanterns turning slowly: the wait sign.</summary>
public sealed class Spinner : Renderer
{
    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var r = Math.Min(rect.Width, rect.Height) / 2;
        // Ten steps a second over eight dots make one turn in 0.8 seconds.
        var step = (int)(Game.Clock.UnscaledTime * 10) % 8;
        var canvas = context.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4 - MathF.PI / 2;
            // Adding 8 keeps the remainder from going negative: dot 0 at step 7 gives 1, a fade of
            // 0.125 and alpha 230.
            var fade = ((i - step + 8) % 8) / 8f;
            paint.Color = context.Fade(Palette.BrassLight.WithAlpha((byte)(60 + 195 * (1 - fade))));
            canvas.DrawCircle(rect.MidX + MathF.Cos(angle) * r * 0.72f, rect.MidY + MathF.Sin(angle) * r * 0.72f, r * 0.14f, paint);
        }
    }
}
