using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>A card's picture in an arched window with a brass rim; a missing picture shows the element's placeholder landscape.</summary>
public sealed class CardArtImage : Renderer
{
    private readonly RetainedRaster<(string? Art, int Element, SKRect Rect)> _raster = new();
    private string? _art;

    /// <summary>The picture's art path, or null for the placeholder.</summary>
    public string? Art
    {
        get => _art;
        set
        {
            if (_art == value) return;
            _art = value;
            MarkChanged();
        }
    }

    /// <summary>The element of the placeholder landscape, 0 to 4.</summary>
    public int Element { get; set; }

    public override int? Appearance => HashCode.Combine(Revision, Element);

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        // The rim's stroke reaches past the window by half its width.
        _raster.Draw(context, SKRect.Inflate(rect, 2, 2), (Art, Element, rect), Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    // Painted at full opacity: the raster takes the inherited opacity as a whole, as a layer would.
    private static void Paint(DrawContext context, (string? Art, int Element, SKRect Rect) key)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        using var window = new SKPathBuilder();
        var arch = rect.Height * 0.3f;
        window.MoveTo(rect.Left, rect.Bottom);
        window.LineTo(rect.Left, rect.Top + arch);
        window.CubicTo(rect.Left, rect.Top + arch * 0.3f, rect.MidX - rect.Width * 0.32f, rect.Top, rect.MidX, rect.Top);
        window.CubicTo(rect.MidX + rect.Width * 0.32f, rect.Top, rect.Right, rect.Top + arch * 0.3f, rect.Right, rect.Top + arch);
        window.LineTo(rect.Right, rect.Bottom);
        window.Close();
        using var path = window.Detach();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var drawn = false;
        if (key.Art is { } art && ArtCache.Exists(art) && ArtCache.Picture(art) is { } picture)
        {
            var b = picture.CullRect;
            var k = MathF.Max(rect.Width / b.Width, rect.Height / b.Height);
            var (w, h) = (b.Width * k, b.Height * k);
            drawn = ArtCache.Draw(canvas, art, SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h), context.PixelScale);
        }
        if (!drawn) CardArtPlaceholder.Draw(canvas, rect, key.Element);
        canvas.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = context.Fade(Palette.BrassLight) };
        canvas.DrawPath(path, rim);
    }
}
