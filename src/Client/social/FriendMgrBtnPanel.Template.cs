/*
 * Builds the node tree of the friends menu and assigns its toggles, close button and clip player
 * to the panel's fields through out arguments; the event handlers in the class work on those
 * fields. Both choices come from one helper, and the clips are added under the names that the
 * panel later plays.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class FriendMgrBtnPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<FriendMgrBtnPanel>(p =>
    {
        var menu = Ui.Rect("FriendMgrBtnPanel", 440, 300).At(0.5f, 0.5f, -380, 190).With<DialogFrame>(_ => { }).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        menu.With(
            Choice("AddToggle", SocialTexts.AddFriend, -56, out p.AddToggle),
            Choice("RemoveToggle", SocialTexts.RemoveFriends, -156, out p.RemoveToggle),
            Kit.CloseButton(out p.CloseBtn));
        return menu;
    });

    private static Node Choice(string name, string key, float y, out Toggle toggle)
    {
        var node = Ui.Rect(name, 340, 80).At(0.5f, 1, -20, y).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out toggle).With(
            Kit.Text("Label", SocialTexts.Get(key), TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 300, 60),
            Kit.Art("Mark", "art/ui/star", 36, 36).At(1, 0.5f, -14, 0).Out(out var mark));
        // The toggle is created before its star exists, so the star can only be attached as its
        // mark once the whole node is built.
        toggle.Mark = mark;
        return node;
    }
}
