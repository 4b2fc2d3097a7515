/*
 * Builds the phone number form: a dimmed root and a dialog with a title picture, a number field
 * and a save button. The picture starts without art and the field without text; SignInFinishPanel
 * sets the art in OnCreate and reads the field on saving.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class SignInFinishPanel
{
    public const string TemplatePath = TaskPanel.Folder + "SignInFinishPanel";

    /// <summary>A dialog with the form's title picture, the number field and the save button.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<SignInFinishPanel>(p =>
    {
        var root = Ui.Fill("SignInFinishPanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 820, 460, out var body).At(0.5f, 0.5f);
        body.With(Kit.Art("TitleImage", "", 560, 130, out p.TitleImage).At(0.5f, 1, 0, 0),
            Kit.Field("PhoneNumInf", "", out p.PhoneNumInf, 640, 84).At(0.5f, 0.5f, 0, -10),
            Kit.Button("SaveBtn", ButtonKind.Main, "", out p.SaveBtn, out var save, 320, 92).At(0.5f, 0, 0, 0));
        // Restricts the field to whole numbers; the length and leading digits are checked by
        // IsPhoneNum on saving.
        p.PhoneNumInf.ContentType = ContentType.Integer;
        ProgressionLook.Texts((save, TaskTexts.Save));
        return root.With(dialog);
    });
}
