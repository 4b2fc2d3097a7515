/*
 * Draws the card face's cost jewel centred in its rectangle, fading it as one layer when it is not
 * opaque.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>A card's cost jewel on its own, for flat rows and tooltips.</summary>
public sealed class CostJewelSkin : Renderer
{
    public int Element { get; set; }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        context.Canvas.Save();
        if (context.Alpha < 1)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * context.Alpha)) };
            context.Canvas.SaveLayer(fade);
        }
        // The scale comes from the width alone: 32 wide draws at 1, 48 at 1.5.
        CardFaceSkin.DrawCostJewel(context.Canvas, CardPaint.Frame(Element), new SKPoint(rect.MidX, rect.MidY), rect.Width / 32);
        // Matches the SaveLayer above, so its condition must stay the same.
        if (context.Alpha < 1) context.Canvas.Restore();
        context.Canvas.Restore();
    }
}
