using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Ui;

public sealed partial class Image
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKSamplingOptions ShrinkSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Art is rasterised at the size it is drawn, so mip levels only pay off where the raster hit its size cap
    // and is drawn at under half of it; elsewhere they turn every fill into a far dearer blend of two levels.
    private static SKSamplingOptions SamplingFor(SKImage image, float drawnPixelWidth) =>
        drawnPixelWidth * 2 < image.Width ? ShrinkSampling : Sampling;

    private bool ClipFill(SKCanvas canvas, SKRect rect)
    {
        var fill = FillAmount;
        if (fill <= 0) return false;
        if (fill >= 1) return true;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(new SKRect(rect.Left, rect.Top, rect.Left + rect.Width * fill, rect.Bottom));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(new SKRect(rect.Left, rect.Bottom - rect.Height * fill, rect.Right, rect.Bottom));
                break;
            default:
                var r = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height);
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(rect.MidX, rect.MidY);
                    builder.ArcTo(new SKRect(rect.MidX - r, rect.MidY - r, rect.MidX + r, rect.MidY + r), -90, 360 * fill, false);
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                break;
        }
        return true;
    }

    // Where simple art lands in the rectangle: all of it, or fitted and centred when it keeps its proportions.
    private SKRect SimpleRect(SKRect rect)
    {
        var natural = NaturalSize;
        if (!PreserveAspect || natural.Width <= 0 || natural.Height <= 0) return rect;
        var k = MathF.Min(rect.Width / (natural.Width * UvRect.Width), rect.Height / (natural.Height * UvRect.Height));
        var (w, h) = (natural.Width * UvRect.Width * k, natural.Height * UvRect.Height * k);
        return SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
    }

    private void DrawSimple(DrawContext context, SKRect rect, SKPaint paint)
    {
        rect = SimpleRect(rect);
        var uv = UvRect;
        var fullW = rect.Width / MathF.Max(1e-3f, uv.Width) * context.PixelScale;
        var fullH = rect.Height / MathF.Max(1e-3f, uv.Height) * context.PixelScale;
        var image = Raster(fullW, fullH);
        if (image == null) return;
        if (uv == Whole && CoversClip(context.Canvas, rect) && ArtCache.ClearTiles(Art!, image.Width, image.Height) is var clear
            && (clear != null || context.AnyCoverLater))
        {
            DrawInParts(context, image, rect, clear, SamplingFor(image, fullW), paint);
            return;
        }
        var src = new SKRect(uv.Left * image.Width, uv.Top * image.Height, uv.Right * image.Width, uv.Bottom * image.Height);
        context.Canvas.DrawImage(image, src, rect, SamplingFor(image, fullW), paint);
    }

    private static readonly SKRect Whole = new(0, 0, 1, 1);

    // Whether the rectangle lies upright on screen and reaches past every edge of what may be drawn, so that none of
    // its own edges shows.
    private static bool CoversClip(SKCanvas canvas, SKRect rect)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1) return false;
        var onScreen = m.MapRect(rect);
        var clip = canvas.DeviceClipBounds;
        return onScreen.Left <= clip.Left && onScreen.Top <= clip.Top && onScreen.Right >= clip.Right && onScreen.Bottom >= clip.Bottom;
    }

    // A backdrop larger than the screen is drawn as runs of the tiles that hold something, less what opaque panels
    // drawn later will hide: a clear tile would only blend nothing over what lies beneath, and a hidden part would be
    // painted over, each at the full cost of a fill. The parts meet without edge smoothing, so every pixel is filled
    // once, as by one drawing; the backdrop's own edges lie off screen.
    private static void DrawInParts(DrawContext context, SKImage image, SKRect rect, bool[,]? clear, SKSamplingOptions sampling, SKPaint paint)
    {
        paint.IsAntialias = false;
        var (kx, ky) = (rect.Width / image.Width, rect.Height / image.Height);
        if (clear == null)
        {
            DrawUncovered(context, image, SKRect.Create(image.Width, image.Height), rect, sampling, paint);
            return;
        }
        foreach (var src in ArtCache.FilledRuns(clear, image.Width, image.Height))
        {
            var dst = new SKRect(rect.Left + src.Left * kx, rect.Top + src.Top * ky, rect.Left + src.Right * kx, rect.Top + src.Bottom * ky);
            DrawUncovered(context, image, src, dst, sampling, paint);
        }
    }

    // One part of the raster, less what is covered later; each piece reads the raster where the whole part would.
    private static void DrawUncovered(DrawContext context, SKImage image, SKRect src, SKRect dst, SKSamplingOptions sampling, SKPaint paint)
    {
        var (kx, ky) = (src.Width / dst.Width, src.Height / dst.Height);
        foreach (var piece in context.Uncovered(dst))
        {
            var from = piece == dst ? src : new SKRect(src.Left + (piece.Left - dst.Left) * kx, src.Top + (piece.Top - dst.Top) * ky,
                src.Left + (piece.Right - dst.Left) * kx, src.Top + (piece.Bottom - dst.Top) * ky);
            context.Canvas.DrawImage(image, from, piece, sampling, paint);
        }
    }

    private void DrawSliced(DrawContext context, SKRect rect, SKPaint paint)
    {
        var natural = NaturalSize;
        if (natural.Width <= 0 || natural.Height <= 0) return;
        var b = Border;
        // Edges wider than the rectangle shrink together so the corners still meet.
        var fit = MathF.Min(1, MathF.Min(rect.Width / MathF.Max(1e-3f, (b.Left + b.Right) * BorderScale), rect.Height / MathF.Max(1e-3f, (b.Top + b.Bottom) * BorderScale)));
        var edge = BorderScale * fit;
        var scale = context.PixelScale * edge;
        var image = Raster(natural.Width * scale, natural.Height * scale);
        if (image == null) return;
        var sx = image.Width / natural.Width;
        var sy = image.Height / natural.Height;
        float[] srcX = [0, b.Left * sx, image.Width - b.Right * sx, image.Width];
        float[] srcY = [0, b.Top * sy, image.Height - b.Bottom * sy, image.Height];
        float[] dstX = [rect.Left, rect.Left + b.Left * edge, rect.Right - b.Right * edge, rect.Right];
        float[] dstY = [rect.Top, rect.Top + b.Top * edge, rect.Bottom - b.Bottom * edge, rect.Bottom];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var src = new SKRect(srcX[col], srcY[row], srcX[col + 1], srcY[row + 1]);
                var dst = new SKRect(dstX[col], dstY[row], dstX[col + 1], dstY[row + 1]);
                if (src.Width <= 0 || src.Height <= 0 || dst.Width <= 0 || dst.Height <= 0) continue;
                context.Canvas.DrawImage(image, src, dst, SamplingFor(image, natural.Width * scale), paint);
            }
    }

    private SKImage? Raster(float width, float height)
    {
        // Steps of 16 px let small changes of size share one raster.
        var w = ((int)MathF.Ceiling(width) + 15) / 16 * 16;
        var h = ((int)MathF.Ceiling(height) + 15) / 16 * 16;
        return ArtCache.Raster(Art!, w, h);
    }
}
