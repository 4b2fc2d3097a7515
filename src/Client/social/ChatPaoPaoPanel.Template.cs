/*
 * Builds two node trees: the panel, which is little more than the root of the stack, and a single
 * bubble. ChatPaoPaoPanel loads the bubble by path once per pool entry and parents each copy to
 * _itemRoot, while ChatPaoPaoItem drives the labels and clips bound here.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class ChatPaoPaoPanel
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + TypeName;
    public const string ChatPaoPaoItemPath = "PrefabUI/Main/Friend/ChatPaoPaoItem";

    // The stack rises from the lower left, clear of the hub's tiles and the battle's hand.
    internal static Node Template() => Engine.Scenes.Template.Build<ChatPaoPaoPanel>(p =>
    {
        var screen = Ui.Fill(TypeName);
        var stack = Ui.Rect("_itemRoot", 560, 10).At(0, 0, 48, 240).Out(out p._itemRoot);
        return screen.With(stack);
    });

    internal static Node Item() => Engine.Scenes.Template.Build<ChatPaoPaoItem>(p =>
    {
        var bubble = Ui.Rect("ChatPaoPaoItem", 560, 120).At(0, 0).With<Group>(out _).With(out p.anim).With(out p.PaoPaoItemBtn);
        p.anim.Add(Clips.RiseIn(ChatPaoPaoItem.ClipIn)).Add(Clips.FadeOut(ChatPaoPaoItem.ClipOut));
        // Own and Quiet stay false, so the bubble gets the raised fill. GetItemHeight reads this
        // node's height, which is how far the stack rises for each new line.
        var image = Ui.Fill("PaoPaoImgRt").With<BubbleSkin>(_ => { }).Out(out p.PaoPaoImgRt);
        bubble.With(image,
            Kit.Art("Icon", "art/ui/friends", 40, 40).At(0, 1, 16, -12),
            Kit.Text("FriendNameTxt", "", out p.FriendNameTxt, TypeScale.Small, FontRole.Body, Palette.BrassLight, TextAlignment.Left, 470, 34).At(0, 1, 66, -14),
            Kit.Text("FriendContentTxt", "", out p.FriendContentTxt, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.TopLeft, 520, 62).At(0, 0, 20, 8));
        // Names and lines come from other players: shown exactly as typed, never as markup.
        p.FriendNameTxt.Markup = false;
        p.FriendContentTxt.Markup = false;
        // Wrapping makes PreferredHeight grow with a long line, and the ellipsis cut in
        // ChatPaoPaoItem relies on that measure.
        p.FriendContentTxt.Wrap = true;
        p.FriendNameTxt.Bold = true;
        return bubble;
    });
}
