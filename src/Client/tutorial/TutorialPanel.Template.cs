/*
 * Builds the lesson menu's node tree in code: a centred dialog with a title, the lesson list and a
 * close button, filling the component's fields as the controls are made so that its handlers can
 * use them.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class TutorialPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<TutorialPanel>(p =>
    {
        var root = Ui.Fill(TypeName);
        var dialog = Kit.Dialog("Frame", 1160, 620, out var body).At(0.5f, 0.5f);
        var list = BasicMovePanel.Template();
        p.basicMove = list.GetComponent<BasicMovePanel>()!;
        body.With(Kit.Title("Title", "", out p.titleTxt, 900).At(0.5f, 1, 0, -8), list.At(0.5f, 0, 0, 24));
        dialog.With(Kit.CloseButton(out p.closeBtn));
        return root.With(dialog);
    });
}
