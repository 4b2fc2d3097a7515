using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A sunken field for typing a search, with a brass edge.</summary>
public sealed class SearchFieldSkin : Renderer
{
    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var radius = rect.Height / 2;
        Plate.Fill(context, rect, radius, new SKColor(0x0E, 0x11, 0x20), Palette.Panel);
        Plate.Edge(context, rect, radius, 2, Palette.BrassDark, 0);
    }
}
