/*
 * Builds the friends screen, a dimmed background with a dialog that holds the title, the manage
 * button, the scrolling list and the text for an empty list, and assigns the controls to the
 * panel's fields. The list starts without rows, because FriendPanel.Rebuild fills it from the
 * store.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class FriendPanel
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + TypeName;

    internal static Node Template() => Engine.Scenes.Template.Build<FriendPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1160, 920, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        // The height of 10 is only a start value: Rebuild replaces it with the summed heights of
        // the rows and keeps the width.
        var content = Ui.Rect("root", 1044, 10).At(0, 1).Out(out p.root);
        body.With(
            Kit.Title("Title", "", out p.titleTxt, 700).At(0.5f, 1, 0, -8),
            Kit.Button("AddRemoveBtn", ButtonKind.Plain, SocialTexts.Get(SocialTexts.Manage), out p.AddRemoveBtn, 220, 72).At(0, 1, 8, -10),
            Ui.Rect("Scroll", 1060, 720).At(0.5f, 0, 0, 8).With<Mask>(out _).With<ScrollView>(out var scroll).With(content),
            Kit.Text("EmptyTxt", SocialTexts.Get(SocialTexts.NoFriends), out p.emptyTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet,
                TextAlignment.Center, 900, 120).At(0.5f, 0.5f, 0, -60));
        p.emptyTxt.Wrap = true;
        // This is the same node as p.root, so whatever Rebuild places under root scrolls.
        scroll.Content = content;
        return screen.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });
}
