using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>A dark rounded strip with a brass hairline: warning lines, tooltips and name plates; lit, it marks the chosen one.</summary>
public sealed class PillSkin : Renderer
{
    public PillSkin() => RaycastTarget = false;

    /// <summary>Raised face and a bright, heavier rim: the plate of the chosen row.</summary>
    public bool Lit { get; set; }

    public override int? Appearance => Lit ? 1 : 0;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        var radius = rect.Height / 2;
        if (Lit)
        {
            Plate.Fill(context, rect, radius, new SKColor(0x2E, 0x36, 0x58), Palette.PanelRaised);
            Plate.Edge(context, rect, radius, 3, Palette.BrassLight, 3);
            return;
        }
        var face = new SKColor(0x10, 0x13, 0x24, 250);
        Plate.Fill(context, rect, radius, face, face);
        Plate.Edge(context, rect, radius, 2, Palette.BrassLight.WithAlpha(200), 3);
    }
}
