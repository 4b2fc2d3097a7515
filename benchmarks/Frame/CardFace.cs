/*
 * Paints a card once into an offscreen picture, then draws that picture on each later frame. Draw
 * works out the pixel size the card covers, has Paint fill a new surface when the kept picture no
 * longer fits, and scales the result into the local rectangle. Steps rounds the size, so small
 * changes of scale don't force a repaint. The kept picture belongs to this renderer, which
 * disposes it on replacement and on destruction.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Benchmarks.Frame;

/// <summary>A card-sized face: frame, picture, name ribbon, rules text and numbers; kept as a picture of the size it covers until its name changes, as card faces are.</summary>
public sealed class CardFace : Renderer
{
    private SKImage? _face;
    private string _faceName = "";
    private static readonly SKTypeface Title = SKTypeface.FromFamilyName("Linux Libertine O", SKFontStyle.Bold);
    private static readonly SKTypeface Body = SKTypeface.FromFamilyName("Lato");

    /// <summary>The card's name.</summary>
    public string CardName { get; set; } = "";

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        var r = context.LocalRect;
        var w = Steps(r.Width * context.PixelScale);
        var h = Steps(r.Height * context.PixelScale);
        // Only size and name are compared, so anything else that Paint comes to depend on must be
        // added here, or the old picture stays.
        if (_face == null || _face.Width != w || _face.Height != h || _faceName != CardName)
        {
            _face?.Dispose();
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);
            // Rounding makes the surface larger than the card, so the scale comes from the rounded
            // size: a width of 150 at pixel scale 2 gives 320 pixels and a factor of 2.13, not 2.
            // The translation below acts on points first and brings the rectangle's corner to the
            // origin.
            surface.Canvas.Scale(w / r.Width, h / r.Height);
            surface.Canvas.Translate(-r.Left, -r.Top);
            Paint(surface.Canvas, r, context.PixelScale);
            _face = surface.Snapshot();
            _faceName = CardName;
        }
        // The fade goes on as the finished picture is drawn, so a fading card keeps its picture.
        using var paint = new SKPaint { Color = context.Fade(SKColors.White) };
        context.Canvas.DrawImage(_face, r, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => _face?.Dispose();

    /// <summary>
    /// Rounds up to a multiple of 32 within 32 to 2048: 150.2 becomes 151, then 182 / 32 = 5, so
    /// 160. Zero gives 32, which keeps the surface from being empty.
    /// </summary>
    private static int Steps(float pixels) => Math.Clamp(((int)MathF.Ceiling(pixels) + 31) / 32 * 32, 32, 2048);

    private void Paint(SKCanvas canvas, SKRect r, float pixelScale)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0x59, 0x2F) };
        canvas.DrawRoundRect(r, 10, 10, paint);
        var inner = SKRect.Inflate(r, -8, -8);
        paint.Color = new SKColor(0xEF, 0xE2, 0xC2);
        canvas.DrawRoundRect(inner, 6, 6, paint);
        var picture = new SKRect(inner.Left, inner.Top, inner.Right, inner.Top + inner.Height * 0.5f);
        ArtCache.Draw(canvas, BenchArt.Card, picture, pixelScale);
        using var title = new SKFont(Title, 18);
        using var body = new SKFont(Body, 13);
        paint.Color = new SKColor(0x2B, 0x21, 0x18);
        canvas.DrawText(CardName, inner.MidX, picture.Bottom + 24, SKTextAlign.Center, title, paint);
        canvas.DrawText("Deals 2 damage to a troop.", inner.MidX, picture.Bottom + 50, SKTextAlign.Center, body, paint);
        canvas.DrawText("Draw a card.", inner.MidX, picture.Bottom + 68, SKTextAlign.Center, body, paint);
        paint.Color = new SKColor(0x17, 0x1C, 0x30);
        canvas.DrawCircle(inner.Left + 14, inner.Top + 14, 14, paint);
        canvas.DrawCircle(inner.Left + 14, inner.Bottom - 14, 14, paint);
        canvas.DrawCircle(inner.Right - 14, inner.Bottom - 14, 14, paint);
        paint.Color = new SKColor(0xF4, 0xEB, 0xD6);
        canvas.DrawText("3", inner.Left + 14, inner.Top + 20, SKTextAlign.Center, title, paint);
        canvas.DrawText("2", inner.Left + 14, inner.Bottom - 8, SKTextAlign.Center, title, paint);
        canvas.DrawText("4", inner.Right - 14, inner.Bottom - 8, SKTextAlign.Center, title, paint);
    }
}
