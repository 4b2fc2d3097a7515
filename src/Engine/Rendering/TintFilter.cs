using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// The colour filter a renderer draws its picture through for a tint and greying, kept while they stay the same: a
/// renderer is drawn every frame, and a filter made each time is garbage at once. A white tint without greying needs
/// no filter at all, which keeps the picture on Skia's plainest fill.
/// </summary>
public sealed class TintFilter : IDisposable
{
    private SKColorFilter? _filter;
    private (SKColor Tint, bool Grey)? _madeFor;

    /// <summary>The filter for a tint (its alpha is not used) and greying, or null when none is needed.</summary>
    public SKColorFilter? For(SKColor tint, bool grey)
    {
        tint = tint.WithAlpha(255);
        if (_madeFor == (tint, grey)) return _filter;
        _filter?.Dispose();
        _madeFor = (tint, grey);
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
        _filter?.Dispose();
        (_filter, _madeFor) = (null, null);
    }
}
