/*
 * Builds the node tree of a server notice: a dimmed backdrop, then a dialog with title, divider,
 * message and one button. The build callback stores the created labels, button and clip player in
 * the panel's fields, which SetPanel and OnEnter use later. Texts stay empty here because SetPanel
 * fills them.
 */
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Account;

public sealed partial class NoticePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<NoticePanel>(p =>
    {
        var root = Ui.Fill("NoticePanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1040, 620, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(MsgBoxPanel.ClipIn)).Add(Clips.PopOut(MsgBoxPanel.ClipOut));
        body.With(
            Kit.Title("Title", "", out p.titleTxt, 800).At(0.5f, 1, 0, -8),
            Kit.Art("Divider", "art/ui/ornament_divider", 600, 32).At(0.5f, 1, 0, -92),
            Kit.Text("Content", "", out p.contentTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 880, 300).At(0.5f, 0.5f, 0, 10),
            Kit.Button("EnterBtn", ButtonKind.Main, "", out p.EnterBtn, out p.enterTxt).At(0.5f, 0, 0, 16));
        // The message is shown exactly as received, so a '<' in it stays a character; long text
        // wraps, then shrinks no further than the small type size.
        p.contentTxt.Markup = false;
        p.contentTxt.Wrap = true;
        p.contentTxt.ShrinkToFit = true;
        p.contentTxt.MinFontSize = TypeScale.Small;
        return root.With(dialog);
    });
}
