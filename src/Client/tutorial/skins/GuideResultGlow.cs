/*
 * Paints a radial glow and, over it, sixteen faint triangular rays that turn with the unscaled
 * clock. Glow and rays share the radius r and the tint Colour, and nothing is kept between frames.
 */
using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>A slow-turning fan of light rays behind the guide result picture.</summary>
public sealed class GuideResultGlow : Renderer
{
    /// <summary>
    /// Only the red, green and blue parts count, since Draw replaces the alpha with its own values.
    /// </summary>
    public SKColor Colour { get; set; }

    public GuideResultGlow() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        // Takes the longer side, so a 400 by 300 rectangle gives 240: the rays pass its edges,
        // while the glow is cut off by DrawRect.
        var r = MathF.Max(rect.Width, rect.Height) * 0.6f;
        using var glow = new SKPaint { IsAntialias = true };
        glow.TakeShader(SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), r,
            [context.Fade(Colour.WithAlpha(150)), Colour.WithAlpha(0)], SKShaderTileMode.Clamp));
        canvas.DrawRect(rect, glow);
        using var ray = new SKPaint { IsAntialias = true, Color = context.Fade(Colour.WithAlpha(40)) };
        var turn = (float)Game.Clock.UnscaledTime * 6;
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.RotateDegrees(turn);
        for (var i = 0; i < 16; i++)
        {
            // The turns add up, 22.5 degrees at a time, so each ray is drawn along the same local
            // axis; the Restore after the loop drops them all together with the translation.
            canvas.RotateDegrees(360f / 16);
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.LineTo(r, -r * 0.08f);
            builder.LineTo(r, r * 0.08f);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, ray);
        }
        canvas.Restore();
    }
}
