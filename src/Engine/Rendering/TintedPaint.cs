using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// The paint a renderer draws its picture with, kept from one drawing to the next with its tint's filter: a renderer
/// is drawn every frame, and a paint or filter made each time is garbage at once. The tint's alpha fades the picture
/// with the inherited opacity on the paint itself, so a fade needs no filter; its colour is multiplied in through the
/// filter, and a white tint without greying needs none, which keeps the picture on Skia's plainest fill.
/// </summary>
public sealed class TintedPaint : IDisposable
{
    private SKPaint? _paint;
    private SKColorFilter? _filter;
    private (SKColor Tint, bool Grey)? _filterFor;

    /// <summary>The kept paint, set afresh for a tint, an opacity from 0 to 1 and greying.</summary>
    public SKPaint For(SKColor tint, float opacity, bool grey, bool antialias = false)
    {
        var paint = _paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = antialias;
        paint.ColorFilter = Filter(tint.WithAlpha(255), grey);
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(tint.Alpha * opacity), 0, 255));
        return paint;
    }

    // The filter for an opaque tint and greying, made again only when they change.
    private SKColorFilter? Filter(SKColor tint, bool grey)
    {
        if (_filterFor == (tint, grey)) return _filter;
        _filter?.Dispose();
        _filterFor = (tint, grey);
        var tinted = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        if (!grey || tinted == null)
        {
            _filter = grey ? Game.GreyFilter() : tinted;
            return _filter;
        }
        // The composed filter holds its own references to both.
        using var greyed = Game.GreyFilter();
        _filter = SKColorFilter.CreateCompose(greyed, tinted);
        tinted.Dispose();
        return _filter;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _paint?.Dispose();
        _filter?.Dispose();
        (_paint, _filter, _filterFor) = (null, null, null);
    }
}
