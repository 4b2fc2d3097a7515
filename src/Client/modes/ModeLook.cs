using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>What the mode screens share: the dusk backdrop, the back button, kind toggles and the standard clips.</summary>
internal static class ModeLook
{
    /// <summary>The painted sky with the far islands drifting, under a vignette.</summary>
    public static Node Backdrop() => Kit.ScreenBackdrop(new System.Numerics.Vector3(40, 8, 0), 18);

    /// <summary>The way back, always in the top-left corner.</summary>
    public static Node BackButton(out Button button, out Label caption) => Kit.BackButton(out button, out caption);

    /// <summary>A raised plate that turns brass-ringed while on; its label takes the kind colours.</summary>
    public static Node KindToggle(string name, string art, float width, float height, out Toggle toggle, out Label label) =>
        Kit.PlateToggle(name, art, width, height, (24, 8, 16), out toggle, out label);

    /// <summary>A soft brass halo whose alpha the glow clips drive.</summary>
    public static Node Halo(string name, float width, float height) =>
        Ui.Rect(name, width, height).With<Image>(i =>
        {
            i.Art = "art/modes/halo";
            i.Color = new SKColor(255, 255, 255, 0);
            i.RaycastTarget = false;
        });
}
