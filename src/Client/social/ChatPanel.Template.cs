/*
 * Builds the chat window's node tree in code and fills the panel's fields through out parameters
 * as each control is made. ChatPanel then plays the clips added here by name, writes to the labels
 * and the input field, and hangs its message rows under mListView, which scrolls inside a masked
 * area.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class ChatPanel
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + TypeName;

    /// <summary>The longest line the field takes, in UTF-16 units; the server holds to the same bound.</summary>
    public const int LineLimit = 100;

    internal static Node Template() => Engine.Scenes.Template.Build<ChatPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1200, 960, out var body).With<Group>(out _).With(out p.anim);
        // Both clips must be added under these names, since OnOpen plays ClipIn and the close
        // button plays ClipOut.
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        // The height of 10 is only a start: SetChatText sets it to the sum of the row heights.
        var list = Ui.Rect("mListView", ChatItem.RowWidth, 10).At(0.5f, 1).Out(out p.mListView);
        body.With(
            Kit.Text("ChatPlayerNameTxt", "", out p.ChatPlayerNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 900, 64)
                .At(0.5f, 1, 0, -8),
            Kit.Art("Divider", "art/ui/ornament_divider", 700, 24).At(0.5f, 1, 0, -80),
            Ui.Rect("Scroll", 1100, 640).At(0.5f, 1, 0, -112).With<Mask>(out _).With<ScrollView>(out p.scroll).With(list),
            Kit.Field("InputFieldTxt", SocialTexts.Get(SocialTexts.ChatHint), out p.InputFieldTxt, 840, 84).At(0, 0, 10, 8),
            Kit.Button("SendBtn", ButtonKind.Main, SocialTexts.Get(SocialTexts.Send), out p.SendBtn, 240, 84).At(1, 0, -10, 8));
        p.scroll.Content = list;
        p.ChatPlayerNameTxt.Markup = false;
        p.ChatPlayerNameTxt.ShrinkToFit = true;
        p.InputFieldTxt.CharacterLimit = LineLimit;
        return screen.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });
}
