using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tutorial.Skins;

/// <summary>The framed note's two frames: a parchment leaf with a brass edge, and a dusk panel with brass corners.</summary>
public sealed class GuideNoteFrame : Renderer
{
    public const string Parchment = "parchment", Dusk = "dusk";

    /// <summary>Which frame is drawn.</summary>
    public string Frame { get; set; } = Parchment;

    public GuideNoteFrame() => RaycastTarget = false;

    public override void Draw(DrawContext context)
    {
        var rect = context.LocalRect;
        Plate.Shadow(context, rect, 18, 150, 14, 8);
        if (Frame == Dusk)
        {
            Plate.Fill(context, rect, 18, Palette.PanelRaised, Palette.Panel);
            Plate.BrassEdge(context, rect, 18, 3, 2);
            Plate.Edge(context, rect, 18, 1.5f, Palette.BrassDark, 9);
        }
        else
        {
            Plate.Fill(context, rect, 14, Palette.Parchment, new SKColor(0xE0, 0xCF, 0xA6));
            Plate.BrassEdge(context, rect, 14, 4, 2);
        }
    }
}
