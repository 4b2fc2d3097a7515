/*
 * Builds one buff source row, with the framed picture on the left and the name above the
 * description. SetInfo later replaces the placeholder picture and both texts.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BuffSourceItem
{
    internal static Node Template() => Engine.Scenes.Template.Build<BuffSourceItem>(p =>
    {
        var row = Ui.Rect("BuffSourceItem", 520, 120).With<Look.Skins.TooltipSkin>(_ => { });
        row.With(
            Kit.Art("HeadIcon", "art/battle/log_question", 88, 88, out p.HeadIcon).At(0, 0.5f, 16, 0),
            Kit.Art("HeadIconFrame", "art/battle/log_frame_mine", 100, 100, out p.HeadIconFrame).At(0, 0.5f, 10, 0),
            Kit.Text("ItemName", "", out p.ItemName, TypeScale.Body, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 380, 40).At(0, 1, 124, -12),
            Kit.Text("ItemDesc", "", out p.ItemDesc, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Left, 380, 56).At(0, 0, 124, 10));
        // The card picture fills the 88 by 88 square whatever its own proportions are.
        p.HeadIcon.PreserveAspect = false;
        p.ItemDesc.Wrap = true;
        // The row's height is fixed at 120, so a long description wraps and then shrinks to fit.
        p.ItemDesc.ShrinkToFit = true;
        return row;
    });
}
