using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The kit's tooltip: a compact dark plate with a thin brass edge and a soft shadow.</summary>
public sealed class TooltipSkin : Renderer
{
    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(16, 16);
        return r;
    }

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        Plate.Shadow(context, rect, 14, 140, 10, 8);
        Plate.Fill(context, rect, 14, Palette.PanelRaised.WithAlpha(245), Palette.Panel.WithAlpha(245));
        Plate.Edge(context, rect, 14, 2, Palette.BrassDark, 1);
    }
}
