/*
 * Builds the add-friend form over a dimmed screen and fills the fields that AddFriendPanel uses.
 * The id field and send button come first, with the last opponent's plate under them. OnAwake
 * attaches the handlers to these controls, so all of them must be assigned here.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class AddFriendPanel
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + TypeName;

    internal static Node Template() => Engine.Scenes.Template.Build<AddFriendPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        // The form sits below the middle so the warning line that answers an application shows above it, not over its title.
        var dialog = Kit.Dialog("Frame", 960, 540, out var body).At(0.5f, 0.5f, 0, -170).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        // The heading and the opponent's button share the LastMatch parent, so SetLastMatch hides
        // both with a single call.
        body.With(
            Kit.Title("Title", SocialTexts.Get(SocialTexts.AddFriend), out _, 700).At(0.5f, 1, 0, -8),
            Kit.Field("InputFiledPlayerID", SocialTexts.Get(SocialTexts.PlayerIdHint), out p.InputFiledPlayerID, 560).At(0.5f, 1, -130, -130),
            Kit.Button("SendBtn", ButtonKind.Main, SocialTexts.Get(SocialTexts.Send), out p.SendBtn, 220, 80).At(0.5f, 1, 290, -130),
            Ui.Rect("LastMatch", 800, 130).At(0.5f, 1, 0, -250).Out(out p.m_lastMatch).With(
                Kit.Text("LastHeading", SocialTexts.Get(SocialTexts.LastOpponent), TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 800, 44)
                    .At(0.5f, 1, 0, 0),
                Ui.Rect("MatchPlayerInfoBtn", 800, 72).At(0.5f, 1, 0, -50).With<Look.Skins.ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out p.MatchPlayerInfoBtn).With(
                    Kit.Text("MatchPlayerNameTxt", "", out p.MatchPlayerNameTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 760, 56))));
        p.InputFiledPlayerID.CharacterLimit = 24;
        // The name was chosen by another player, so it is shown as written and cannot style the
        // label.
        p.MatchPlayerNameTxt.Markup = false;
        // The close button belongs to the dialog, not the screen, and so moves with its clips.
        return screen.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });
}
