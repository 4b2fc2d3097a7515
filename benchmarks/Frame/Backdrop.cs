using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Benchmarks.Frame;

/// <summary>Art stretched over its node's rectangle.</summary>
public sealed class Backdrop : Renderer
{
    /// <inheritdoc />
    public override void Draw(DrawContext context) =>
        ArtCache.Draw(context.Canvas, BenchArt.Backdrop, context.LocalRect, context.PixelScale);
}
