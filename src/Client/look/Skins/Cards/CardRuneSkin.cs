using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>A rune of a card face: its element's emblem on a brass-ringed disc, greyed and darkened by its material values.</summary>
public sealed class CardRuneSkin : Renderer
{
    /// <summary>The element shown, 1 to 4.</summary>
    public int Element { get; set; }

    public CardRuneSkin() => TwoSided = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var canvas = context.Canvas;
        var grey = Math.Max(GetValue(CardShader.Weight, 0f), GetValue(CardShader.Saturation, 0f));
        using var filter = CardPaint.Filter(grey, GetValue(CardShader.MaskBlack, 0f));
        var tint = GetValue(CardShader.Color, SKColors.White);
        using var layer = new SKPaint { ColorFilter = filter, Color = SKColors.White.WithAlpha((byte)(255 * context.Alpha * tint.Alpha / 255f)) };
        canvas.SaveLayer(layer);
        var r = rect.Width / 2;
        CardFaceSkin.DrawRuneDisc(canvas, new SKPoint(rect.MidX, rect.MidY), r, Palette.Element(Element));
        var inset = rect.Width * 0.14f;
        ArtCache.Draw(canvas, CardArt.Emblem(Element), SKRect.Inflate(rect, -inset, -inset), context.PixelScale);
        canvas.Restore();
    }
}
