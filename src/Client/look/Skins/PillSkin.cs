using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A dark rounded strip with a brass hairline: warning lines and tooltips.</summary>
public sealed class PillSkin : Renderer
{
    public PillSkin() => RaycastTarget = false;

    public override int? Appearance => 0;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var radius = rect.Height / 2;
        var face = new SKColor(0x10, 0x13, 0x24, 250);
        Plate.Fill(context, rect, radius, face, face);
        Plate.Edge(context, rect, radius, 2, Palette.BrassLight.WithAlpha(200), 3);
    }
}
