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

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        using var paint = new SKPaint();
        var radius = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), radius,
            [SKColors.Transparent, SKColors.Transparent, context.Fade(new SKColor(5, 6, 14, (byte)(255 * Strength)))],
            [0, ClearTo, 1], SKShaderTileMode.Clamp);
        // The clear middle would cost a full-screen blend for nothing, so only the bands around it are filled.
        // So are the parts of the bands that opaque panels drawn later will hide.
        foreach (var band in Bands(rect, radius * ClearTo))
            foreach (var part in context.Uncovered(band))
                context.Canvas.DrawRect(part, paint);
    }

    /// <summary>The rectangle less the largest centred box inside the clear circle, as up to four bands.</summary>
    private static IEnumerable<SKRect> Bands(SKRect rect, float clear)
    {
        var (halfW, halfH) = (rect.Width / 2, rect.Height / 2);
        float boxW, boxH;
        if (clear >= halfH) (boxW, boxH) = (MathF.Min(halfW, MathF.Sqrt(clear * clear - halfH * halfH)), halfH);
        else if (clear >= halfW) (boxW, boxH) = (halfW, MathF.Sqrt(clear * clear - halfW * halfW));
        else boxW = boxH = clear / MathF.Sqrt(2);
        var box = new SKRect(rect.MidX - boxW, rect.MidY - boxH, rect.MidX + boxW, rect.MidY + boxH);
        SKRect[] bands =
        [
            new(rect.Left, rect.Top, rect.Right, box.Top),
            new(rect.Left, box.Bottom, rect.Right, rect.Bottom),
            new(rect.Left, box.Top, box.Left, box.Bottom),
            new(box.Right, box.Top, rect.Right, box.Bottom),
        ];
        return bands.Where(b => b.Width > 0 && b.Height > 0);
    }
}
