/*
 * Draws a number centred on the node's origin, as a dark stroke with a brass fill over it. Number
 * is read afresh at each Draw, so setting it is enough to change what the next drawing shows.
 */
using System.Globalization;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The order number on a pick mark, drawn in the serif with a dark outline.</summary>
public sealed class BattleMarkNumber : Renderer
{
    public BattleMarkNumber()
    {
        // The number must not take the pointer from what lies beneath it.
        RaycastTarget = false;
        SortLayer = SortLayers.Effects;
    }

    public int Number { get; set; }

    /// <summary>
    /// A fixed box of 120 by 120 around the origin, whatever the number is.
    /// </summary>
    public override SKRect Bounds(DrawContext context) => new(-60, -60, 60, 60);

    public override void Draw(DrawContext context)
    {
        using var font = new SKFont(Fonts.Face(FontRole.Number, true), 90);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = context.Fade(new SKColor(20, 10, 30)) };
        var text = Number.ToString(CultureInfo.InvariantCulture);
        // The stroke goes first: it straddles the glyph's edge, so the fill drawn afterwards
        // covers its inner half and leaves about 5 of the 10 units as outline. The y of 32 is the
        // text's baseline, not its middle.
        context.Canvas.DrawText(text, 0, 32, SKTextAlign.Center, font, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = context.Fade(Palette.BrassLight);
        context.Canvas.DrawText(text, 0, 32, SKTextAlign.Center, font, paint);
    }
}
