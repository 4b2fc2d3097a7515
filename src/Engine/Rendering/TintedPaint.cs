using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// The paint a renderer draws its picture with, kept from one drawing to the next with its tint's filter: a renderer
/// is drawn every frame, and a paint made each time is garbage at once. The tint's alpha fades the picture with the
/// inherited opacity on the paint itself, so a fade needs no filter; its colour is multiplied in through the filter.
/// </summary>
public sealed class TintedPaint : IDisposable
{
    private SKPaint? _paint;
    private readonly TintFilter _filter = new();

    /// <summary>The kept paint, set afresh for a tint, an opacity from 0 to 1 and greying.</summary>
    public SKPaint For(SKColor tint, float opacity, bool grey, bool antialias = false)
    {
        var paint = _paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = antialias;
        paint.ColorFilter = _filter.For(tint, grey);
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(tint.Alpha * opacity), 0, 255));
        return paint;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _paint?.Dispose();
        _paint = null;
        _filter.Dispose();
    }
}
