/*
 * Builds the toggle's node tree with two buttons of equal size and fills the panel's button and
 * label fields through out parameters.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleHidePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleHidePanel>(p =>
        Ui.Rect("BattleHidePanel", 260, 96).At(1, 0, -72, 230).With(
            Kit.Button("HideBtn", ButtonKind.Plain, "", out p.HideBtn, out p.HideText, 240, 80),
            Kit.Button("ShowBtn", ButtonKind.Main, "", out p.ShowBtn, out p.ShowText, 240, 80)));
}
