using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>A rune of a card face: its element's emblem on a brass-ringed disc, greyed and darkened by its material values.</summary>
public sealed class CardRuneSkin : Renderer
{
    // Runes alike share their raster: a hand of cards draws its runes from one image an element.
    private readonly RetainedRaster<(int Element, float Grey, float Black, SKRect Rect)> _raster = new(shared: true);

    /// <summary>The element shown, 1 to 4.</summary>
    public int Element { get; set; }

    public CardRuneSkin() => TwoSided = false;

    public override int? Appearance => HashCode.Combine(Revision, Element);

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var grey = Math.Max(GetValue(CardShader.Weight, 0f), GetValue(CardShader.Saturation, 0f));
        var black = GetValue(CardShader.MaskBlack, 0f);
        var tint = GetValue(CardShader.Color, SKColors.White);
        // The disc's rim and shading reach a little past its rectangle.
        _raster.Draw(context, SKRect.Inflate(rect, rect.Width * 0.15f, rect.Height * 0.15f), (Element, grey, black, rect), Paint, SKColors.White.WithAlpha(tint.Alpha));
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static void Paint(DrawContext context, (int Element, float Grey, float Black, SKRect Rect) key)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        using var filter = CardPaint.Filter(key.Grey, key.Black);
        using var layer = new SKPaint { ColorFilter = filter };
        if (filter != null) canvas.SaveLayer(layer);
        var r = rect.Width / 2;
        CardFaceSkin.DrawRuneDisc(canvas, new SKPoint(rect.MidX, rect.MidY), r, Palette.Element(key.Element));
        var inset = rect.Width * 0.14f;
        ArtCache.Draw(canvas, CardArt.Emblem(key.Element), SKRect.Inflate(rect, -inset, -inset), context.PixelScale);
        if (filter != null) canvas.Restore();
    }
}
