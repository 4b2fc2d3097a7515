/*
 * Builds the mask's node: a screen-filling dark shade, a little under half opaque (alpha 120 of
 * 255).
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleCommonMask
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleCommonMask>(m =>
        Ui.Fill("BattleCommonMask").With(Kit.Solid("Shade", new SkiaSharp.SKColor(6, 8, 18, 120), out var _)));
}
