using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A text field's strip: the panel colour sunk a little, with a brass hairline.</summary>
public sealed class FieldSkin : Renderer
{
    public override int? Appearance => 0;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var sunk = new SKColor(0x10, 0x13, 0x24, 235);
        Plate.Fill(context, rect, 14, sunk, sunk);
        Plate.Edge(context, rect, 14, 2, Palette.BrassDark, 2);
    }
}
