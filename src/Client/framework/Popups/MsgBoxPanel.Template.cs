/*
 * Builds the message box's node tree and fills the panel's fields with its parts. The sizes and
 * empty texts given here are starting values: Show writes the texts, FitToText resizes the frame
 * and CentreLoneButton moves the buttons.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Popups;

public sealed partial class MsgBoxPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<MsgBoxPanel>(box =>
    {
        var root = Ui.Fill("MessageBox");
        root.With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", MaxWidth, MinHeight, out var body).With<Group>(out _);
        box.frame = dialog;
        dialog.With<ClipPlayer>(out box.anim);
        // Show and ClosePanel play these clips by name, so both must be added under these
        // constants.
        box.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        body.With(
            Ui.Rect("TitleBg", MaxWidth - 200, TitleHeight).At(0.5f, 1, 0, -8).Out(out box.UITitleBg).With(
                Kit.Title("Title", "", out box.UITitel, MaxWidth - 220)),
            Kit.Text("Content", "", out box.UIContent, TypeScale.Body, FontRole.Body, Palette.Text,
                TextAlignment.Center, MaxTextWidth, MaxTextHeight).At(0.5f, 1, 0, -TitleBand),
            Kit.Button("OK", ButtonKind.Main, "", out box.UIOKBtn, out box.UIOKText).At(0.5f, 0, ButtonSpread, 16),
            Kit.Button("Cancel", ButtonKind.Plain, "", out box.UICancelBtn, out box.UICancelText).At(0.5f, 0, -ButtonSpread, 16).With<BackKeyTarget>(_ => { }));
        dialog.With(Kit.CloseButton(out box.UICloseBtn));
        // Text wraps first; what is taller than MaxTextHeight, 820 - 80 - 104 - 136 = 500, then
        // has to shrink, with Small as the least font size.
        box.UIContent.Wrap = true;
        box.UIContent.ShrinkToFit = true;
        box.UIContent.MinFontSize = TypeScale.Small;
        box.UITitel.ShrinkToFit = true;
        box.UITitel.MinFontSize = TypeScale.Body;
        return root.With(dialog);
    });
}
