/*
 * Builds the dialog for reading a mail and binds its nodes to the panel's fields through out
 * parameters. The text sits in a content node inside a masked scroll view, between the title and
 * the two time labels at the foot. Both text and content start 10 high, and Show later resizes
 * them to the real text height.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class MailDetailPanel
{
    public const string TemplatePath = "PrefabUI/Main/Mail/" + TypeName;

    internal static Node Template() => Engine.Scenes.Template.Build<MailDetailPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1100, 780, out var body).With<Group>(out _).With(out p.anim);
        // Registered under MailPanel's clip names because this panel's open and close code plays
        // them by those names.
        p.anim.Add(Clips.PopIn(MailPanel.ClipIn)).Add(Clips.PopOut(MailPanel.ClipOut));
        var content = Ui.Rect("ContentRect", 940, 10).At(0.5f, 1).Out(out p.ContentRect);
        content.With(Kit.Text("ContentTxt", "", out p.ContentTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.TopLeft, 940, 10)
            .At(0, 1).Out(out p.ContentTxtRect));
        // Show takes the scroll height from the label's preferred height, so long text has to
        // break at the label's width.
        p.ContentTxt.Wrap = true;
        body.With(
            Kit.Title("TitleTxt", "", out p.TitleTxt, 900).At(0.5f, 1, 0, -8),
            Kit.Art("Divider", "art/ui/ornament_divider", 600, 24).At(0.5f, 1, 0, -86),
            Ui.Rect("Scroll", 960, 470).At(0.5f, 1, 0, -124).With<Mask>(out _).With<ScrollView>(out var scroll).With(content),
            Kit.Text("SendTimeTxt", "", out p.SendTimeTxt, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 460, 40).At(0, 0, 16, 16),
            Kit.Text("RemainingTimeTxt", "", out p.RemainingTimeTxt, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Right, 460, 40).At(1, 0, -16, 16));
        scroll.Content = content;
        scroll.Horizontal = false;
        return screen.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });
}
