/*
 * Builds the friendly-match screen as three dialogs over one dimmed background: one for the player
 * who sends the invitation, one for the player who receives it, and one for a plain message. Each
 * dialog and its controls are assigned to fields, so the panel can address them separately. Part
 * makes the dialog frames with their clips, and Body makes the longer text labels.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class InviteFriendlyMatchPanel
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + TypeName;

    internal static Node Template() => Engine.Scenes.Template.Build<InviteFriendlyMatchPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        // Part returns the whole dialog, which goes into the field, and hands back its inner body,
        // which takes the controls.
        var send = Part("SendMatchPanel", out var sendBody).Out(out p.SendMatchPanel);
        sendBody.With(
            Kit.Title("Title", SocialTexts.Get(SocialTexts.FriendlyMatchTitle), out _, 700).At(0.5f, 1, 0, -8),
            Ui.Rect("Spinner", 96, 96).At(0.5f, 0.5f, 0, 40).With<Look.Skins.Spinner>(_ => { }),
            Body("SendPlayerTxt", out p.SendPlayerTxt).At(0.5f, 0.5f, 0, -70),
            Kit.Button("SendCancelBtn", ButtonKind.Plain, SocialTexts.Get(SocialTexts.Cancel), out p.SendCancelBtn).At(0.5f, 0, 0, 16));
        var receive = Part("ReceiveMatchPanel", out var receiveBody).Out(out p.ReceiveMatchPanel);
        receiveBody.With(
            Kit.Title("Title", SocialTexts.Get(SocialTexts.FriendlyMatchTitle), out _, 700).At(0.5f, 1, 0, -8),
            Kit.Text("PlayerNameTxt", "", out p.PlayerNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 760, 60).At(0.5f, 0.5f, 0, 50),
            Body("ReceivePlayerTxt", out p.ReceivePlayerTxt).At(0.5f, 0.5f, 0, -30),
            Kit.Button("RefuseBtn", ButtonKind.Plain, SocialTexts.Get(SocialTexts.Refuse), out p.RefuseBtn).At(0.5f, 0, -190, 16),
            Kit.Button("AcceptBtn", ButtonKind.Main, SocialTexts.Get(SocialTexts.Accept), out p.AcceptBtn).At(0.5f, 0, 190, 16));
        // Markup is switched off because the name is chosen by a player: tag characters in it
        // appear as typed and cannot change the look of the text.
        p.PlayerNameTxt.Markup = false;
        var message = Part("MessageBoxPanel", out var messageBody).Out(out p.MessageBoxPanel);
        messageBody.With(
            Body("MessageText", out p.MessageText).At(0.5f, 0.5f, 0, 40),
            Kit.Button("OKBtn", ButtonKind.Main, SocialTexts.Get(SocialTexts.Ok), out p.OKBtn).At(0.5f, 0, 0, 16));
        return screen.With(send, receive, message);
    });

    /// <summary>
    /// Gives each dialog its own clip player, so one can be animated without the others. The clip
    /// names are the same in all three, so a caller picks the dialog through its player and not
    /// through the name.
    /// </summary>
    private static Node Part(string name, out Node body)
    {
        var node = Kit.Dialog(name, 900, 480, out body).With<Group>(out _).With<ClipPlayer>(out var clips);
        clips.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        return node;
    }

    /// <summary>
    /// Makes an empty label whose text is set later. Since that text can include a player name of
    /// varying length, it wraps within the width of 780 instead of running on in one line.
    /// </summary>
    private static Node Body(string name, out Label label)
    {
        var node = Kit.Text(name, "", out label, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 780, 120);
        label.Wrap = true;
        return node;
    }
}
