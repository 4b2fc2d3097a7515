/*
 * Builds a dimmed dialog with a wrapping text and two buttons, confirm on the right and cancel on
 * the left, and fills the fields of BattleSpeakCtrlPanel with them.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleSpeakCtrlPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleSpeakCtrlPanel>(p =>
    {
        var dialog = Kit.Dialog("Frame", 820, 400, out var body);
        body.With(
            Kit.Text("Txt", "", out p.Txt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 720, 140).At(0.5f, 1, 0, -30),
            Kit.Button("OkBtn", ButtonKind.Main, BattleText.Get(BattleTextKeys.Done), out p.OkBtn, 300, 88).At(1, 0, -20, 10),
            Kit.Button("CloseBtn", ButtonKind.Plain, BattleText.Get(BattleTextKeys.Cancel), out p.CloseBtn, 300, 88).At(0, 0, 20, 10));
        // The text starts empty, and wrapping lets a longer message break within the 720 wide box.
        p.Txt.Wrap = true;
        return Ui.Fill("BattleSpeakCtrlPanel").With(Kit.Dim(), dialog);
    });
}
