/*
 * Builds the confirm and cancel buttons near the bottom of the screen, at the two ends of one
 * strip. Their captions start empty and are filled in OnCreate.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleUncertainPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleUncertainPanel>(p =>
        Ui.Rect("BattleUncertainPanel", 700, 100).At(0.5f, 0, 0, 200).With(
            Kit.Button("DoneBtn", ButtonKind.Main, "", out p.DoneBtn, out p.DoneText, 320, 88).At(1, 0.5f),
            Kit.Button("CancelBtn", ButtonKind.Plain, "", out p.CancelBtn, out p.CancelText, 320, 88).At(0, 0.5f)));
}
