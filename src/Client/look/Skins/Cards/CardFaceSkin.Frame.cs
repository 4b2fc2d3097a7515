/*
 * Paints the lower layers of a card face: the cast shadow, the brass and coloured frame, and the
 * picture in its window. Coordinates are fixed units on a face about 150 by 230 with y down, so
 * the canvas must already map those units to the target. Contours come from CardOutline, and the
 * card's kind picks the frame's shape. DrawArt is the one step that reads the renderer's own
 * values; the rest work from their arguments.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

public sealed partial class CardFaceSkin
{
    private static void DrawShadow(SKCanvas canvas, CardOutline.Kind kind)
    {
        using var path = CardOutline.Frame(kind);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 120) };
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f));
        canvas.Save();
        // Moving the canvas rather than the path drops the blurred copy 4 units; the restore keeps
        // later drawing in place. The shadow belongs under the frame, so it must be painted first.
        canvas.Translate(0, 4);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Layers go from the outside in: the body is filled over the brass, which leaves the brass
    /// visible as a rim, and the hairlines come last so that no fill hides them.
    /// </summary>
    private static void DrawFrame(SKCanvas canvas, CardOutline.Kind kind, SKColor colour)
    {
        using var outer = CardOutline.Frame(kind);
        using var paint = new SKPaint { IsAntialias = true };
        // Brass rim, then the element body inside it, lit from the top left.
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(150, 230),
            [Palette.BrassLight, Palette.BrassDark, SKColor.Parse("#C9A55A"), Palette.BrassDark], [0, 0.45f, 0.7f, 1], SKShaderTileMode.Clamp));
        canvas.DrawPath(outer, paint);
        using var body = CardOutline.Frame(kind, 3.2f);
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(40, 230),
            [CardPaint.Light(colour, 0.12f), CardPaint.Dark(colour, 0.35f), CardPaint.Dark(colour, 0.62f)], [0, 0.45f, 1], SKShaderTileMode.Clamp));
        canvas.DrawPath(body, paint);
        // A faint white light near the top left, fading out 150 units away, is laid over the body
        // colour.
        paint.TakeShader(SKShader.CreateRadialGradient(new SKPoint(30, 20), 150,
            [new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp));
        canvas.DrawPath(body, paint);
        paint.Shader = null;
        DrawEngraving(canvas, body, colour);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.8f;
        paint.Color = new SKColor(20, 14, 10, 170);
        canvas.DrawPath(body, paint);
        using var inner = CardOutline.Frame(kind, 6.5f);
        paint.StrokeWidth = 0.7f;
        paint.Color = CardPaint.Light(colour, 0.45f).WithAlpha(150);
        canvas.DrawPath(inner, paint);
    }

    // Fine diagonal hatching clipped to the body gives the frame the grain of cut paper.
    private static void DrawEngraving(SKCanvas canvas, SKPath body, SKColor colour)
    {
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.5f, Color = CardPaint.Dark(colour, 0.7f).WithAlpha(40) };
        // The lines rise at 45 degrees, 5 units apart. The first ends at the corner (0, 0) and the
        // last starts at (145, 230), so the hatching spans the whole face.
        for (var x = -230f; x < 150; x += 5)
            canvas.DrawLine(x, 230, x + 230, 0, line);
        canvas.Restore();
    }

    private void DrawArt(SKCanvas canvas, int element, float scale)
    {
        using var window = CardOutline.ArtWindow();
        var rect = CardOutline.ArtRect;
        canvas.Save();
        canvas.ClipPath(window, antialias: true);
        var texture = GetValue<string?>(CardShader.MainTex, null);
        var art = texture == null ? null : CardArt.PathOf(texture);
        var drawn = false;
        // A missing texture, an unknown file, an unreadable picture and a failed draw all leave
        // drawn false, and the placeholder then fills the window.
        if (art != null && ArtCache.Exists(art) && ArtCache.Picture(art) is { } picture)
        {
            // Cover the window with the picture, keeping its proportions.
            var b = picture.CullRect;
            // The larger ratio covers the window. A 200 by 100 picture in a 100 by 80 window gives
            // 0.5 and 0.8, so it is drawn at 160 by 80 and the clip cuts 30 from either side.
            var k = MathF.Max(rect.Width / b.Width, rect.Height / b.Height);
            var (w, h) = (b.Width * k, b.Height * k);
            drawn = ArtCache.Draw(canvas, art, SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h), scale);
        }
        if (!drawn) CardArtPlaceholder.Draw(canvas, rect, element);
        // A soft inner shadow seats the picture under the frame.
        using var shade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(0, 0, 0, 90) };
        // The stroke is centred on the window's edge; the clip still in force removes the outer
        // half, so the shade falls inward.
        shade.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3));
        canvas.DrawPath(window, shade);
        canvas.Restore();
        // Drawn after the restore, since the window's clip would cut off the outer half of the
        // rim.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f };
        rim.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
            [Palette.BrassLight, Palette.BrassDark, Palette.BrassLight], SKShaderTileMode.Clamp));
        canvas.DrawPath(window, rim);
    }
}
