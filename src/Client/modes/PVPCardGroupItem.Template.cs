/*
 * Builds the node tree of one deck tile and hands its parts to the fields that the behaviour half
 * of the class works on. Names, emblems and the lock's state are left blank here, because
 * InitScrollItem sets them each time the tile is given a deck.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

public sealed partial class PVPCardGroupItem
{
    public const string TemplatePath = GloablDefine.PVPUIPath + "CardGroupPVPItem";
    public const float Width = 300, Height = 236;

    /// <summary>
    /// A raised plate with the deck's name over its three element emblems; a lock on the plate's corner, clear of the
    /// name, marks a deck that cannot be used.
    /// </summary>
    public static Node Template() => Engine.Scenes.Template.Build<PVPCardGroupItem>(p =>
    {
        var root = Ui.Rect("CardGroupPVPItem", Width, Height).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With<Button>(out p.CardGroupBtn);
        p.CardGroupBtn.Transition = Transition.None;
        var emblems = new Image[3];
        // Three emblems of 76 and two gaps of 16 make the row 260 wide, which leaves 20 on either
        // side of the 300 plate.
        var row = Ui.Rect("Elements", 3 * 76 + 2 * 16, 76).At(0.5f, 0, 0, 28).With<Row>(r => r.Spacing = 16);
        for (var i = 0; i < emblems.Length; i++) row.With(Kit.Art("Element" + i, "", 76, 76, out emblems[i]));
        p.elementImgArr = emblems;
        root.With(
            Kit.Art("Crest", "art/ui/ornament_divider", Width - 80, 24).At(0.5f, 1, 0, -98),
            Kit.Text("Name", "", out p.CardGroupNameTxt, TypeScale.Button, FontRole.Title, Palette.Text, TextAlignment.Center, Width - 40, 56)
                .At(0.5f, 1, 0, -32),
            row,
            Kit.Art("CanUseSign", "art/ui/lock", 60, 60, out p.CanUseSignRawImg).At(1, 1, 18, 18).Hidden(),
            Kit.Solid("ClickSign", new SkiaSharp.SKColor(232, 199, 122, 56), out p.ClickSignImg).Hidden());
        // The highlight is the last child and lies over the tile, so it must stay out of pointer
        // hits, which belong to the button.
        p.ClickSignImg.RaycastTarget = false;
        // The name comes from deck data, so it is shown as written instead of being parsed as
        // markup.
        p.CardGroupNameTxt.Markup = false;
        p.CardGroupNameTxt.ShrinkToFit = true;
        p.CardGroupNameTxt.MinFontSize = TypeScale.Small;
        return root;
    });
}
