using SkiaSharp;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Rendering;

/// <summary>
/// Art stretched over the node's rectangle for a far backdrop that faces the screen squarely (a sky, a bank of cloud):
/// rasterised at the very pixel size it covers on the device and copied there pixel for pixel at a whole-pixel place,
/// which is far cheaper to fill than a filtered, scaled drawing of the same size. Moving by fractions of a pixel it
/// steps by whole ones. While its size on screen changes, the raster of the size it last settled at is drawn scaled
/// until the new size holds; a plane seen at a slant is drawn as any art is. The tint is Color.
/// </summary>
public sealed class BackdropArt : Renderer
{
    // Frames a new size on screen must hold before a raster of it is made.
    private const int SettleFrames = 6;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private static readonly SKSamplingOptions Scaled = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SettledSize _size = new(SettleFrames);
    private string? _art;

    /// <summary>The art's path in the content set.</summary>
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

    /// <summary>Placed on whole pixels from the first, as its copy is.</summary>
    public BackdropArt() => SnapToPixels = true;

    /// <inheritdoc />
    public override int? Appearance => HashCode.Combine(Revision, _size.State);

    /// <inheritdoc />
    protected override void OnCreate() => UiGeometry.EnsureRect(Node);

    /// <inheritdoc />
    public override SKRect? OpaqueRect(DrawContext context) => Opaque || (Art != null && ArtCache.IsOpaque(Art)) ? context.LocalRect : null;

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        if (Art == null || rect.Width <= 0 || rect.Height <= 0) return;
        var canvas = context.Canvas;
        var paint = MakePaint(context);
        if (PixelPlacing.Of(canvas.TotalMatrix, rect) is not { } at)
        {
            ArtCache.Draw(canvas, Art, rect, context.PixelScale, paint);
            return;
        }
        var (w, h) = _size.Next(at.Width, at.Height);
        var image = ArtCache.Raster(Art, w, h);
        if (image == null) return;
        if ((w, h) != (at.Width, at.Height))
        {
            canvas.DrawImage(image, rect, Scaled, paint);
            return;
        }
        // Opaque art at full strength replaces what lies beneath it: copied without blending, which fills cheaper.
        if (paint.Color.Alpha == 255 && ArtCache.IsOpaque(Art)) paint.BlendMode = SKBlendMode.Src;
        canvas.Save();
        canvas.ResetMatrix();
        DrawExact(context, image, at, ArtCache.ClearTiles(Art, w, h), paint);
        canvas.Restore();
    }

    // The raster's runs of tiles that hold something, less what opaque panels drawn later hide, each copied to the
    // same pixels the whole raster would cover.
    private static void DrawExact(DrawContext context, SKImage image, PixelPlacing at, bool[,]? clear, SKPaint paint)
    {
        if (clear == null)
        {
            DrawUncovered(context, image, SKRect.Create(image.Width, image.Height), at, paint);
            return;
        }
        foreach (var run in ArtCache.FilledRuns(clear, image.Width, image.Height))
            DrawUncovered(context, image, run, at, paint);
    }

    private static void DrawUncovered(DrawContext context, SKImage image, SKRect src, PixelPlacing at, SKPaint paint)
    {
        foreach (var piece in context.Uncovered(SKRect.Create(at.X + src.Left, at.Y + src.Top, src.Width, src.Height)))
            context.Canvas.DrawImage(image, SKRect.Create(piece.Left - at.X, piece.Top - at.Y, piece.Width, piece.Height), piece, Exact, paint);
    }

    private readonly TintedPaint _paint = new();

    private SKPaint MakePaint(DrawContext context) => _paint.For(Color, context.Alpha, context.Grey);

    /// <inheritdoc />
    protected override void OnDestroyed() => _paint.Dispose();
}
