/*
 * Draws a capsule straight to the canvas on each call, with no cached raster: first a dark
 * vertical gradient in the element's colour, then a brass outline. One paint serves both passes,
 * so its grey and darkening filter covers fill and outline alike.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The small plate under a card that carries its owned count, in the colour of its first rune.</summary>
public sealed class CardUnderSkin : Renderer
{
    /// <summary>The first rune, 0 to 4.</summary>
    public int Element { get; set; }

    public CardUnderSkin() => TwoSided = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        // The stronger of the two values wins: 0.3 and 0.8 grey by 0.8, not by their sum.
        var grey = Math.Max(GetValue(CardShader.Weight, 0f), GetValue(CardShader.Saturation, 0f));
        using var filter = CardPaint.Filter(grey, GetValue(CardShader.MaskBlack, 0f));
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter };
        var colour = CardPaint.Frame(Element);
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(CardPaint.Dark(colour, 0.55f)), context.Fade(CardPaint.Dark(colour, 0.85f))], SKShaderTileMode.Clamp));
        var radius = rect.Height / 2;
        context.Canvas.DrawRoundRect(rect, radius, radius, paint);
        // A shader would override the paint's colour, so it is cleared before the brass stroke.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = rect.Height * 0.08f;
        paint.Color = context.Fade(Palette.BrassLight);
        context.Canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
