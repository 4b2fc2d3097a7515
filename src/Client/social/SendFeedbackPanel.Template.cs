/*
 * Builds the feedback form's dialog: title, text field, length counter and send button, each bound
 * to the panel's field where its code needs it. The counter is left empty for WriteCount to fill.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class SendFeedbackPanel
{
    public const string TemplatePath = "PrefabUI/Main/Setting/" + TypeName;

    internal static Node Template() => Engine.Scenes.Template.Build<SendFeedbackPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1120, 700, out var body).With<Group>(out _).With(out p.Anim);
        // The panel plays these clips by name on opening and closing, so they are registered under
        // its own two constants.
        p.Anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        body.With(
            Kit.Title("Title", SocialTexts.Get(SocialTexts.FeedbackTitle), out _, 800).At(0.5f, 1, 0, -8),
            Kit.Field("InputFiledFeedback", SocialTexts.Get(SocialTexts.FeedbackHint), out p.InputFiledFeedback, 980, 360).At(0.5f, 1, 0, -110),
            Kit.Text("TxtContentCount", "", out p.TxtContentCount, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Right, 300, 40).At(1, 1, -20, -480),
            Kit.Button("SendBtn", ButtonKind.Main, SocialTexts.Get(SocialTexts.Send), out p.SendBtn).At(0.5f, 0, 0, 16));
        p.InputFiledFeedback.MultiLine = true;
        // Feedback can run to several lines, so typed text wraps and starts at the top left of the
        // field.
        if (p.InputFiledFeedback.TextLabel is { } typed)
        {
            typed.Wrap = true;
            typed.Alignment = TextAlignment.TopLeft;
        }
        return screen.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });
}
