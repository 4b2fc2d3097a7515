using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A soft darkening towards the screen's edges that frames every screen.</summary>
public sealed class Vignette : Renderer
{
    /// <summary>Darkness at the very edge (0..1).</summary>
    public float Strength { get; set; } = 0.45f;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        using var paint = new SKPaint();
        var radius = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), radius,
            [SKColors.Transparent, SKColors.Transparent, context.Fade(new SKColor(5, 6, 14, (byte)(255 * Strength)))],
            [0, 0.62f, 1], SKShaderTileMode.Clamp);
        context.Canvas.DrawRect(rect, paint);
    }
}
