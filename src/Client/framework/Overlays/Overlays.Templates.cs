using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>The templates of the full-screen layers.</summary>
internal static class OverlayTemplates
{
    /// <summary>The input cover: clear, but it takes every press while it is up.</summary>
    public static Node Cover() => Template.Build<CoverPanel>(cover => Kit.Solid("CoverPanel", SKColors.Transparent, out _));

    /// <summary>The input mask while a running battle is rejoined: dimmed, with the wait sign.</summary>
    public static Node Mask() => Template.Build<MaskPanel>(mask =>
        Kit.Solid("MaskPanel", Palette.Veil, out _).With<DimLayer>(_ => { }).With(
            Ui.Rect("Spinner", 120, 120).At(0.5f, 0.5f).With<Spinner>(_ => { })));

    /// <summary>The common background of the main scene.</summary>
    public static Node CommonBg() => Template.Build<CommonBgPanel>(bg => Ui.Fill("CommonBgPanel").With<SkyBackdrop>(_ => { }));

    /// <summary>The black backdrop behind the sub-main layer's panels.</summary>
    public static Node BlackBg() => Template.Build<BlackBgPanel>(black => Kit.Solid("BlackBgPanel", Palette.Blackout, out _));

    /// <summary>Where the border frame draws: above the scenes' backdrops, below every panel.</summary>
    public const int BorderOrder = 1;

    /// <summary>The border frame: a soft vignette that frames the backdrop of every screen and never takes a press. It stays under
    /// the panels, which it would otherwise grey at the corners, where the main screen keeps its main action.</summary>
    public static Node Border() =>
        Ui.Fill("BorderPanel").With<Canvas>(c => c.SortOrder = BorderOrder).With<Vignette>(v => v.RaycastTarget = false);
}
