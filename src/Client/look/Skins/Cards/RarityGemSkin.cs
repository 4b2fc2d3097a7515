/*
 * Draws a diamond centred in its rectangle, filled with a diagonal gradient from light to dark in
 * the rarity's colour and then outlined in brass along the same path.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>A rarity gem on its own, as the filter and other lists show it.</summary>
public sealed class RarityGemSkin : Renderer
{
    /// <summary>
    /// Values outside 2 to 5 get the same pale colour as 1.
    /// </summary>
    public int Quality { get; set; } = 1;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var colour = CardPaint.Rarity(Quality);
        // Half the shorter side keeps the diamond's points within the rectangle: 40 by 30 gives r
        // 15 and an outline 2.4 wide.
        var (cx, cy, r) = (rect.MidX, rect.MidY, Math.Min(rect.Width, rect.Height) / 2);
        using var gem = new SKPathBuilder();
        gem.MoveTo(cx, cy - r);
        gem.LineTo(cx + r, cy);
        gem.LineTo(cx, cy + r);
        gem.LineTo(cx - r, cy);
        gem.Close();
        using var path = gem.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.TakeShader(SKShader.CreateLinearGradient(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r),
            [context.Fade(CardPaint.Light(colour, 0.55f)), context.Fade(colour), context.Fade(CardPaint.Dark(colour, 0.45f))], SKShaderTileMode.Clamp));
        context.Canvas.DrawPath(path, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.16f;
        paint.Color = context.Fade(Palette.BrassLight);
        context.Canvas.DrawPath(path, paint);
    }
}
