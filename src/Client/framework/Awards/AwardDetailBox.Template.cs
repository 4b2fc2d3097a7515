/*
 * Builds the node tree of the reward detail popup and, through out arguments, fills the public
 * fields that the other half of the class uses, so no node has to be looked up later. The root
 * fills its parent and holds the dimmer first and the dialog after it.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Awards;

public sealed partial class AwardDetailBox
{
    public const string TemplatePath = "PrefabUI/Common/GetAward/AwardDetailBox";

    internal static Node Template() => Engine.Scenes.Template.Build<AwardDetailBox>(box =>
    {
        var dialog = Kit.Dialog("Frame", 880, 400, out var body).With<Group>(out _).With(out box.m_Anim);
        // Show and OnCloseCallBack play these clips by the same two constants, so a renamed clip
        // has to keep to them.
        box.m_Anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        body.With(
            Ui.Rect("Slot", 200, 200).At(0, 0.5f, 8, 0).With<ItemSlotSkin>(_ => { }).With(
                Kit.Art("Icon", "art/ui/star", 144, 144, out box.itemIcon)),
            Kit.Text("Name", "", out box.itemNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 520, 60).At(0, 1, 256, -24),
            Kit.Text("Detail", "", out box.itemDescTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.TopLeft, 520, 180).At(0, 1, 256, -100));
        // A long description wraps within its 520 by 180 box, then shrinks, but not below the
        // small type size.
        box.itemDescTxt.Wrap = true;
        box.itemDescTxt.ShrinkToFit = true;
        box.itemDescTxt.MinFontSize = TypeScale.Small;
        box.itemNameTxt.ShrinkToFit = true;
        dialog.With(Kit.CloseButton(out box.CloseBtn));
        return Ui.Fill("AwardDetailBox").With(Kit.Dim(), dialog);
    });
}
