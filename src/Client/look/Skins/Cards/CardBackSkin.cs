using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The back of a card: the player's card-back picture inside a brass edge, seen only from behind.</summary>
public sealed class CardBackSkin : Renderer
{
    // Backs alike share their raster: an opponent's hand and the piles draw theirs from a few images.
    private readonly RetainedRaster<(string? Art, SKRect Rect)> _raster = new(shared: true);

    public CardBackSkin() => TwoSided = false;

    public override int? Appearance => Revision;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var texture = GetValue<string?>(CardShader.MainTex, null);
        var art = texture == null ? null : CardArt.PathOf(texture);
        // The edge's stroke reaches past the card by half its width.
        _raster.Draw(context, SKRect.Inflate(rect, rect.Width * 0.02f, rect.Width * 0.02f), (art, rect), Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static void Paint(DrawContext context, (string? Art, SKRect Rect) key)
    {
        var art = key.Art;
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        var radius = rect.Width * 0.08f;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(255 * context.Alpha)) };
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(rect, radius), antialias: true);
        // A back named but not found is recorded as missing art; the plain sky stands in for it meanwhile.
        if (art == null || !ArtCache.Draw(canvas, art, rect, context.PixelScale, paint))
        {
            paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
                [context.Fade(Palette.SkyHigh), context.Fade(Palette.SkyTop)], SKShaderTileMode.Clamp));
            canvas.DrawRect(rect, paint);
            paint.Shader = null;
        }
        canvas.Restore();
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rect.Width * 0.02f, Color = context.Fade(Palette.BrassDark) };
        canvas.DrawRoundRect(rect, radius, radius, edge);
    }
}
