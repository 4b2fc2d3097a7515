using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Desktop.StandIn;

/// <summary>Draws vector art stretched over its node's rectangle.</summary>
public sealed class ArtImage : Renderer
{
    /// <summary>The art's path under the content folder, without extension.</summary>
    public string Art { get; set; } = "";

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        using var paint = new SkiaSharp.SKPaint { Color = context.Fade(Color) };
        ArtCache.Draw(context.Canvas, Art, context.LocalRect, context.PixelScale, paint);
    }
}
