/*
 * Builds the panel's two buttons side by side and hands them to the component through out
 * parameters; their labels stay empty until OnCreate fills in the texts.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleLookAtTopPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleLookAtTopPanel>(p =>
        Ui.Rect("BattleLookAtTopPanel", 760, 100).At(0.5f, 0, 0, 150).With(
            Kit.Button("ToTopBtn", ButtonKind.Main, "", out p.ToTopBtn, out p.ToTopText, 340, 88).At(0, 0.5f),
            Kit.Button("ToBottomBtn", ButtonKind.Plain, "", out p.ToBottomBtn, out p.ToBottomText, 340, 88).At(1, 0.5f)));
}
