/*
 * Draws seven blurred circles around the centre that move outwards, grow and fade during one
 * second. The first Draw stamps the start time in _born, and later frames take their progress from
 * it.
 */
using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>A puff of pale smoke that swells and thins out over a second.</summary>
public sealed class GuideSmoke : Renderer
{
    /// <summary>
    /// Negative means not drawn yet. It is never reset here, so one instance plays its puff once.
    /// </summary>
    private float _born = -1;

    public GuideSmoke() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        if (_born < 0) _born = (float)Game.Clock.UnscaledTime;
        // Held at 1 after the second is over, where the alpha is 0 and the circles no longer show.
        var t = Math.Clamp(((float)Game.Clock.UnscaledTime - _born) / 1f, 0, 1);
        var rect = context.LocalRect;
        using var paint = new SKPaint { IsAntialias = true };
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18));
        for (var i = 0; i < 7; i++)
        {
            var angle = i * MathF.Tau / 7;
            // The ring's reach grows from 0.15 to 0.45 of the rectangle's size, flattened
            // vertically by 0.6 below.
            var spread = 0.15f + 0.3f * t;
            var x = rect.MidX + MathF.Cos(angle) * rect.Width * spread;
            var y = rect.MidY + MathF.Sin(angle) * rect.Height * spread * 0.6f;
            paint.Color = context.Fade(new SKColor(236, 226, 214, (byte)(200 * (1 - t))));
            context.Canvas.DrawCircle(x, y, rect.Height * (0.18f + 0.12f * t), paint);
        }
    }
}
