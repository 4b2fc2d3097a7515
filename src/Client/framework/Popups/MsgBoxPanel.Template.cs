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
        var dialog = Kit.Dialog("Frame", 960, 540, out var body).With<Group>(out _);
        dialog.With<ClipPlayer>(out box.anim);
        box.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        body.With(
            Ui.Rect("TitleBg", 760, 72).At(0.5f, 1, 0, -8).Out(out box.UITitleBg).With(
                Kit.Title("Title", "", out box.UITitel, 740)),
            Kit.Text("Content", "", out box.UIContent, TypeScale.Body, FontRole.Body, Palette.Text,
                TextAlignment.Center, 820, 250).At(0.5f, 0.5f, 0, 30),
            Kit.Button("OK", ButtonKind.Main, "", out box.UIOKBtn, out box.UIOKText).At(0.5f, 0, ButtonSpread, 16),
            Kit.Button("Cancel", ButtonKind.Plain, "", out box.UICancelBtn, out box.UICancelText).At(0.5f, 0, -ButtonSpread, 16));
        dialog.With(Kit.CloseButton(out box.UICloseBtn));
        box.UIContent.Wrap = true;
        box.UIContent.ShrinkToFit = true;
        box.UIContent.MinFontSize = TypeScale.Small;
        return root.With(dialog);
    });
}
