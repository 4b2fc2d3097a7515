/*
 * Builds the bubble's node tree and hands its label to txtTips for ShowText to fill; wrapping and
 * shrinking are both on because a friend's name of any length must fit 420 by 96.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class InviteWatchTips
{
    internal static Node Template() => Engine.Scenes.Template.Build<InviteWatchTips>(p =>
    {
        var bubble = Ui.Rect("InviteWatchTips", 460, 112).At(0, 0.5f, -480, 0).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(
            Kit.Text("txtTips", "", out p.txtTips, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, 420, 96));
        p.txtTips.Wrap = true;
        p.txtTips.ShrinkToFit = true;
        return bubble;
    });
}
