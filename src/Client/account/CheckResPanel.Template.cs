/*
 * Builds the panel's node tree, a status strip holding a spinner and a centred label, and gives
 * bodies to the two partial methods through which the rest of the class shows text. The template
 * fills CheckText while the tree is built, so ShowCheckState can write to it from then on.
 */
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class CheckResPanel
{
    public Label CheckText = null!;

    internal static Node Template() => Engine.Scenes.Template.Build<CheckResPanel>(panel =>
    {
        var root = Ui.Fill("CheckResPanel");
        var strip = Ui.Rect("Status", 1100, 96).At(0.5f, 0, 0, TypeScale.Edge + 72)
            .With<Group>(g => g.BlocksPointer = false)
            .With<PillSkin>(_ => { });
        strip.With(
            Ui.Rect("Spinner", 56, 56).At(0, 0.5f, 36, 0).With<Spinner>(_ => { }),
            Kit.Text("CheckText", "", out panel.CheckText, TypeScale.Body, FontRole.Body, Palette.Text,
                TextAlignment.Center, 940, 72).At(0.5f, 0.5f, 30, 0));
        // A long status line shrinks to stay within the 940 by 72 box, but not below the Small
        // size.
        panel.CheckText.ShrinkToFit = true;
        panel.CheckText.MinFontSize = TypeScale.Small;
        return root.With(strip);
    });

    partial void ShowCheckState(string text) => CheckText.Text = text;

    /// <summary>
    /// The box has only an OK button, so onOk is the way on from it.
    /// </summary>
    partial void OpenMsgBox(string text, Action onOk) =>
        MsgBoxPanel.ShowMsgBox("", text, UIBtnType.OnlyOK, () => onOk(), null, "");
}
