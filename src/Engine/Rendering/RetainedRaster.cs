using SkiaSharp;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// What a renderer paints, kept as a raster of a local area and drawn again as one image until its key, its area or
/// its size on screen changes: vector shapes, clips and text in perspective are costly to fill every frame, an image is not.
/// The painting is done at full opacity; the inherited opacity and a tint are applied when the image is drawn.
/// The key holds everything the painting depends on besides the area, and is handed to it. The raster counts against
/// the budget of <see cref="RetainedRasters"/>, which may let it go; it is then painted afresh when next drawn.
/// </summary>
public sealed class RetainedRaster<TKey> : IDisposable, RetainedRasters.IKept
{
    // The raster's pixels per local unit keep to steps of an eighth of an octave, so that a card growing or shrinking on
    // screen is painted afresh only now and then (an upright one is painted at its exact scale instead).
    private const float StepsPerOctave = 8;
    private const int MaxSide = 2048;

    private SKImage? _image;
    // The paint the raster is drawn with, set afresh for each drawing.
    private readonly TintedPaint _over = new();
    private TKey? _key;
    private SKRect _area;
    private Placing _placing;
    private bool _grey;
    private long _drawn;

    // A shared raster serves every shared one painted by the same method from the same key, area, placing and greying:
    // a row of like badges is then one image, which the driver fills for all of them in one pass.
    private readonly bool _shared;
    private static readonly Dictionary<Painting, (SKImage Image, int Users)> Pool = [];
    private Painting? _pooled;

    private readonly record struct Painting(System.Reflection.MethodInfo Paint, TKey Key, SKRect Area, Placing Placing, bool Grey, bool Slanted);

    /// <summary>A raster of its own, or, shared, one that serves every shared raster painted alike.</summary>
    public RetainedRaster(bool shared = false) => _shared = shared;

    /// <summary>How many times the picture was painted afresh.</summary>
    public int Redraws { get; private set; }

    /// <summary>
    /// Draws the area from the kept raster, painting it first when the key, the area, the grey state or the way it
    /// lands on screen has changed. The paint callback draws in the same local units as the renderer would; a tint
    /// other than white is multiplied into the image as it is drawn.
    /// </summary>
    public void Draw(DrawContext context, SKRect area, TKey key, Action<DrawContext, TKey> paint, SKColor? tint = null)
    {
        if (area.Width <= 0 || area.Height <= 0 || context.Alpha <= 0.001f) return;
        _drawn = RetainedRasters.Now();
        var canvas = context.Canvas;
        var m = canvas.TotalMatrix;
        // The raster is painted grey already, so the paint only tints and fades it.
        var over = _over.For(tint ?? SKColors.White, context.Alpha, grey: false);
        if (m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.Persp2 == 1 && m.ScaleX > 0 && m.ScaleY > 0)
        {
            // Upright on screen (an interface): painted in device pixels with the same fraction of a pixel as a direct
            // drawing would have, and copied one pixel to a pixel, so it looks exactly as drawn.
            var left = m.ScaleX * area.Left + m.TransX;
            var top = m.ScaleY * area.Top + m.TransY;
            var (x, y) = (MathF.Floor(left), MathF.Floor(top));
            var placing = new Placing(m.ScaleX, m.ScaleY, left - x, top - y);
            if (Side(placing.OffsetX, area.Width, placing.ScaleX) > MaxSide || Side(placing.OffsetY, area.Height, placing.ScaleY) > MaxSide)
            {
                // Larger than a raster may be (a very large window): drawn directly, as it would be without keeping.
                paint(context, key);
                return;
            }
            Refresh(context, area, key, placing, paint, slanted: false);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_image!, x, y, new SKSamplingOptions(SKFilterMode.Nearest), over);
            canvas.Restore();
            return;
        }
        var scale = Quantise(context.PixelScale, area);
        // A plane seen at a slant shrinks towards its far edge, where the raster is read from its smaller levels.
        var slanted = m.Persp0 != 0 || m.Persp1 != 0;
        Refresh(context, area, key, new Placing(scale, scale, 0, 0), paint, slanted);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, slanted ? SKMipmapMode.Linear : SKMipmapMode.None);
        var drawn = new SKRect(area.Left, area.Top, area.Left + _image!.Width / scale, area.Top + _image.Height / scale);
        canvas.DrawImage(_image, drawn, sampling, over);
    }

    private void Refresh(DrawContext context, SKRect area, TKey key, Placing placing, Action<DrawContext, TKey> paint, bool slanted)
    {
        if (_image != null && placing == _placing && area == _area && context.Grey == _grey && EqualityComparer<TKey>.Default.Equals(key, _key!)) return;
        Release();
        if (_shared)
        {
            var painting = new Painting(paint.Method, key, area, placing, context.Grey, slanted);
            lock (Pool)
            {
                if (!Pool.TryGetValue(painting, out var entry))
                {
                    entry = (Painted(context, area, placing, key, paint, slanted), 0);
                    Redraws++;
                }
                Pool[painting] = (entry.Image, entry.Users + 1);
                (_image, _pooled) = (entry.Image, painting);
            }
        }
        else
        {
            _image = Painted(context, area, placing, key, paint, slanted);
            Redraws++;
        }
        (_key, _area, _placing, _grey) = (key, area, placing, context.Grey);
        RetainedRasters.Painted(this, Bytes(_image));
    }

    private static SKImage Painted(DrawContext context, SKRect area, Placing placing, TKey key, Action<DrawContext, TKey> paint, bool slanted)
    {
        var image = Paint(context, area, placing, key, paint);
        // Drawn from the device's copy only, the pixels are held once; a slanted plane reads the smaller levels.
        if (ArtCache.Upload?.Invoke(image, slanted) is { } uploaded && uploaded != image)
        {
            image.Dispose();
            image = uploaded;
        }
        return image;
    }

    long RetainedRasters.IKept.Drawn => _drawn;

    /// <summary>Lets go of the raster; the next draw paints afresh.</summary>
    public void Release()
    {
        if (_image == null) return;
        RetainedRasters.Released(this, Bytes(_image));
        if (_pooled is { } painting)
        {
            lock (Pool)
            {
                var (image, users) = Pool[painting];
                if (users > 1) Pool[painting] = (image, users - 1);
                else
                {
                    Pool.Remove(painting);
                    image.Dispose();
                }
            }
            _pooled = null;
        }
        else _image.Dispose();
        _image = null;
    }

    private static long Bytes(SKImage image) => (long)image.Width * image.Height * 4;

    // Pixels per local unit across and down, and the fraction of a pixel the area's corner lies right of and below a pixel's.
    private readonly record struct Placing(float ScaleX, float ScaleY, float OffsetX, float OffsetY);

    private static float Quantise(float pixelScale, SKRect area)
    {
        var s = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(1e-3f, pixelScale)) * StepsPerOctave - 1e-3f) / StepsPerOctave);
        // Very large areas are painted coarser rather than past the largest raster.
        return MathF.Min(s, MaxSide / MathF.Max(area.Width, area.Height));
    }

    private static int Side(float offset, float length, float scale) => (int)MathF.Ceiling(offset + length * scale);

    private static SKImage Paint(DrawContext context, SKRect area, Placing placing, TKey key, Action<DrawContext, TKey> paint)
    {
        var w = Side(placing.OffsetX, area.Width, placing.ScaleX);
        var h = Side(placing.OffsetY, area.Height, placing.ScaleY);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Clamp(w, 1, MaxSide), Math.Clamp(h, 1, MaxSide), SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(placing.OffsetX, placing.OffsetY);
        canvas.Scale(placing.ScaleX, placing.ScaleY);
        canvas.Translate(-area.Left, -area.Top);
        var local = new DrawContext(canvas) { Node = context.Node, Grey = context.Grey, PixelScale = context.PixelScale };
        paint(local, key);
        return surface.Snapshot();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Release();
        _over.Dispose();
    }
}
