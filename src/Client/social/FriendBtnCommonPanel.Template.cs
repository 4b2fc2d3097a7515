/*
 * Builds the friend button's node tree and, on the way, fills the fields that OnAwake uses without
 * null checks, so each must be assigned here.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Social;

public sealed partial class FriendBtnCommonPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<FriendBtnCommonPanel>(p =>
    {
        var root = Ui.Fill(ObjectName);
        var holder = Ui.Rect("FriendBtnRoot", 168, 168).At(1, 0.5f, -40, -10).Out(out p.buttonRoot).With(out p.anim).With<DimsWithScreen>(_ => { });
        holder.With(
            Ui.Fill("inviteWatchBorder").Out(out p.inviteWatchBorder).With<ButtonSkin>(s => s.Kind = ButtonKind.Main),
            Kit.Tile("FriendBtn", "art/ui/friends", out p.FriendBtn, out p.caption, 150, 150).At(0.5f, 0.5f));
        // Both clips end at the resting look: the hit shrinks from 1.12 to full size by 0.45, the
        // colour clip rises from 0.4 alpha to opaque by 0.6.
        p.anim.Add(new Clip(ClipHit).Scale((0, 1.12f), (0.45f, 1), Ease.OutBack))
            .Add(new Clip(ClipColour).Alpha((0, 0.4f), (0.6f, 1), Ease.OutQuad));
        return root.With(holder);
    });
}
