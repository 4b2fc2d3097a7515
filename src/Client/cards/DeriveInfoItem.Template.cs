/*
 * Builds the node tree of a derived-card tooltip row in code and binds its parts to the
 * component's fields. The out arguments store each label, image and skin in the item as it is
 * created, and the remaining nodes are assigned by hand. Texts start empty; InitInfo fills them
 * later and relies on these bindings being in place.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Cards;

public sealed partial class DeriveInfoItem
{
    public const string TemplatePath = "PrefabUI/Common/Tooltip/DeriveInfoItem";
    public const float Width = 560, Height = 200;

    internal static Node Template() => Engine.Scenes.Template.Build<DeriveInfoItem>(item =>
    {
        var outline = Palette.Soot.WithAlpha(235);
        var root = Ui.Rect("DeriveInfoItem", Width, Height).With<TooltipSkin>(_ => { });
        item.Rect = root;
        var pic = Ui.Rect("Pic", 176, 136).At(0, 1, 16, -16).With<CardArtImage>(out item.Pic);
        // TroopPanel and NormalPanel take the same place under the picture, and InitInfo shows one
        // of them at a time. Their size and offset should be changed together.
        var troop = Ui.Rect("TroopPanel", 176, 40).At(0, 0, 16, 10).With(
            Ui.Rect("Banner", 176, 8).At(0.5f, 1, 0, 0).With<Engine.Ui.Image>(out item.TroopBanner),
            Badge("Attack", out item.AttackTxt).At(0, 0.5f, -6, -2),
            Badge("Hp", out item.HpTxt).At(1, 0.5f, 6, -2));
        var normal = Ui.Rect("NormalPanel", 176, 40).At(0, 0, 16, 10).With(
            Ui.Rect("Banner", 176, 8).At(0.5f, 1, 0, 0).With<Engine.Ui.Image>(out item.NormalBanner));
        var cost = Ui.Rect("Cost", 52, 52).At(0, 1, 4, -4).With<CostJewelSkin>(out item.CostJewel).With(
            Kit.Text("CostTxt", "", out item.CostTxt, 32, FontRole.Number, GloablDefine.costNormalColor, TextAlignment.Center, 52, 44));
        item.CostTxt.Outline = outline;
        // The star is a starting icon; InitInfo replaces it when the card has a known type.
        var type = Kit.Art("CardType", "art/ui/star", 36, 36, out item.CardType).At(0, 1, 212, -22);
        var name = Kit.Text("Name", "", out item.NameTxt, 30, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 300, 44).At(0, 1, 256, -18);
        // Long names shrink to stay within the 300 by 44 box, but not below the Small size. The
        // description also wraps, and may shrink to 18.
        item.NameTxt.ShrinkToFit = true;
        item.NameTxt.MinFontSize = TypeScale.Small;
        var desc = Kit.Text("Desc", "", out item.DescTxt, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.TopLeft, 328, 118).At(0, 1, 212, -70);
        item.DescTxt.Wrap = true;
        item.DescTxt.ShrinkToFit = true;
        item.DescTxt.MinFontSize = 18;
        item.TroopPanel = troop;
        item.NormalPanel = normal;
        return root.With(pic, troop, normal, cost, type, name, desc);
    });

    /// <summary>
    /// The name does more than label the node: exactly "Hp" turns on the health look of the skin,
    /// and another name gives the other look. Renaming the badge in the template would therefore
    /// change how it is drawn.
    /// </summary>
    private static Node Badge(string name, out Engine.Ui.Label label)
    {
        var node = Ui.Rect(name, 48, 48).With<StatBadgeSkin>(s => s.Health = name == "Hp");
        node.With(Kit.Text("Value", "", out label, 27, FontRole.Number, Palette.Text, TextAlignment.Center, 48, 40));
        label.Outline = Palette.Soot.WithAlpha(235);
        label.OutlineWidth = 0.18f;
        return node;
    }
}
