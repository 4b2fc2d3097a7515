/*
 * Paints a plate from the on and highlighted state of the Toggle on its own node; Appearance
 * hashes the two flags that Draw picks colours by, so a new input to Draw belongs in both.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The kit's toggle: a small plate that fills with brass while it is on and brightens under the pointer.</summary>
public sealed class ChipSkin : Renderer
{
    public override int? Appearance
    {
        get
        {
            var toggle = Node.GetComponent<Toggle>();
            // Without a Toggle both flags are false and the chip is drawn as off.
            return HashCode.Combine(toggle?.IsOn ?? false, toggle?.State == SelectionState.Highlighted);
        }
    }

    public override void Draw(DrawContext context)
    {
        var toggle = Node.GetComponent<Toggle>();
        var on = toggle?.IsOn ?? false;
        var hover = toggle?.State == SelectionState.Highlighted;
        var rect = context.LocalRect;
        // Capped at 16: a height of 24 gives 12, a height of 40 gives 16.
        var radius = Math.Min(rect.Height / 2, 16);
        var (top, bottom) = on ? (Palette.BrassLight, Palette.BrassDark) : (Palette.PanelRaised, Palette.Panel);
        if (hover && !on) (top, bottom) = (new SKColor(0x2E, 0x36, 0x58), Palette.PanelRaised);
        Plate.Fill(context, rect, radius, top, bottom);
        Plate.Edge(context, rect, radius, 2, on ? Palette.BrassLight : Palette.BrassDark, 1);
    }
}
