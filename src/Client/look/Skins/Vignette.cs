using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A soft darkening towards the screen's edges that frames every screen.</summary>
public sealed class Vignette : Renderer
{
    // The darkening starts this far out, as a fraction of the half diagonal; inside it the gradient is clear.
    private const float ClearTo = 0.62f;

    /// <summary>Darkness at the very edge (0..1).</summary>
    public float Strength { get; set; } = 0.45f;

    public override int? Appearance => Strength.GetHashCode();

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        using var paint = new SKPaint();
        var radius = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2;
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), radius,
            [SKColors.Transparent, SKColors.Transparent, context.Fade(new SKColor(5, 6, 14, (byte)(255 * Strength)))],
            [0, ClearTo, 1], SKShaderTileMode.Clamp));
        // Only what lies outside the clear circle is filled, less what opaque panels drawn later will hide: the rest
        // would cost a blend for nothing.
        foreach (var band in Bands(rect, radius * ClearTo))
            foreach (var part in context.Uncovered(band))
                context.Canvas.DrawRect(part, paint);
    }

    // Slabs of rows, each less the middle that the clear circle holds in all its rows.
    private const int Slabs = 12;

    /// <summary>The rectangle less what lies inside the clear circle, as slabs of rows with their clear middles left out.</summary>
    internal static IEnumerable<SKRect> Bands(SKRect rect, float clear)
    {
        var step = rect.Height / Slabs;
        for (var i = 0; i < Slabs; i++)
        {
            var top = rect.Top + i * step;
            var bottom = i == Slabs - 1 ? rect.Bottom : top + step;
            // The row farthest from the middle has the narrowest clear span.
            var dy = MathF.Max(MathF.Abs(top - rect.MidY), MathF.Abs(bottom - rect.MidY));
            var half = dy < clear ? MathF.Min(rect.Width / 2, MathF.Sqrt(clear * clear - dy * dy)) : 0;
            if (half <= 0)
            {
                yield return new SKRect(rect.Left, top, rect.Right, bottom);
                continue;
            }
            if (rect.MidX - half > rect.Left) yield return new SKRect(rect.Left, top, rect.MidX - half, bottom);
            if (rect.MidX + half < rect.Right) yield return new SKRect(rect.MidX + half, top, rect.Right, bottom);
        }
    }
}
