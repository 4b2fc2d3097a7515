/*
 * Marks a region in one of two ways: a flat dark veil over the whole rectangle, or a pulsing
 * outline made of a wide blurred glow under a thin brass rim. Veil is tested first and returns
 * early, so Round has no effect while it is set. The pulse comes from the unscaled clock, and glow
 * and rim brighten together.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>A guide effect's mark over one region of the screen: a breathing amber glow with a brass rim, round or rounded-square.</summary>
public sealed class GuideHighlight : Renderer
{
    public bool Round { get; set; }

    /// <summary>The whole rectangle is a dark veil instead of a mark.</summary>
    public bool Veil { get; set; }

    public GuideHighlight() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        if (Veil)
        {
            using var veil = new SKPaint { Color = context.Fade(new SKColor(6, 8, 18, 150)) };
            canvas.DrawRect(rect, veil);
            return;
        }
        // Maps the sine from -1..1 to 0..1, so the glow's alpha runs from 110 to 220 and the rim's
        // from 170 to 255, both within a byte.
        var breath = 0.5f + 0.5f * MathF.Sin((float)Game.Clock.UnscaledTime * 4);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 26,
            Color = context.Fade(Palette.Target.WithAlpha((byte)(110 + 110 * breath)))
        };
        glow.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12));
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            Color = context.Fade(Palette.BrassLight.WithAlpha((byte)(170 + 85 * breath)))
        };
        // Pulls the outline in by 10 on each side because strokes are centred on it: the rim
        // reaches 3 outwards and stays inside the region, while the glow reaches 13 and spills
        // over by 3 before its blur.
        rect.Inflate(-10, -10);
        if (Round)
        {
            canvas.DrawOval(rect, glow);
            canvas.DrawOval(rect, rim);
        }
        else
        {
            canvas.DrawRoundRect(rect, 22, 22, glow);
            canvas.DrawRoundRect(rect, 22, 22, rim);
        }
    }
}
