/*
 * Builds one deck row and hands its parts to the component's fields. The texts and rune icons
 * start empty and some marks start hidden; InitData fills them for a given card. The gesture
 * component is added to the same root node, where OnAwake looks for it.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class EquipCardItem
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + "EquipCardItem";
    public const float Width = 420, Height = 64;

    /// <summary>A slim plate: the cost jewel, the card's art behind its name, the type, the runes and the copies.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<EquipCardItem>(r =>
    {
        var root = Ui.Rect("EquipCardItem", Width, Height).With<TooltipSkin>(_ => { });
        var art = Ui.Rect("SmallCardImage", 240, Height - 8).At(1, 0.5f, -56, 0).With<Image>(out r.SmallCardImage);
        // Alpha 150 of 255 keeps the art faint behind the name.
        r.SmallCardImage.Color = new SkiaSharp.SKColor(255, 255, 255, 150);
        var cost = Ui.Rect("EquipCountBg", 56, 56).At(0, 0.5f, 8, 0).With<CostJewelSkin>(out r.EquipCountBg).With(
            Kit.Text("CostTxt", "", out r.CostTxt, 32, FontRole.Number, GloablDefine.costNormalColor, TextAlignment.Center, 56, 46));
        r.CostTxt.Outline = Palette.Soot.WithAlpha(235);
        r.costBorder = cost;
        // Lies exactly where the cost jewel does, because SetCostBg shows one or the other; it
        // starts hidden.
        r.costBg = Ui.Rect("CostBg", 56, 56).At(0, 0.5f, 8, 0).With<CostJewelSkin>(_ => { }).Hidden();
        var name = Kit.Text("NameTxt", "", out r.NameTxt, 26, FontRole.Title, Palette.Text, TextAlignment.Left, 200, 44).At(0, 0.5f, 96, 6);
        r.NameTxt.Outline = Palette.Soot.WithAlpha(220);
        var type = Kit.Art("CardTypeImg", "art/ui/star", 22, 22, out r.CardTypeImg).At(0, 0.5f, 68, -18);
        var runes = Ui.Rect("Runes", 10, 10).At(0, 1, 0, 0);
        // Three slots match the longest entry of _vecElementPos and the three runes InitData takes
        // at most. The icons get no place here, since it depends on how many runes the card has.
        r._elementArr = new Image[3];
        for (var i = 0; i < 3; i++) runes.With(Kit.Art("Rune" + i, "", 24, 24, out r._elementArr[i]));
        var count = Ui.Rect("Count", 44, 44).At(1, 0.5f, -6, 0).With<BadgeSkin>(_ => { }).With(
            Kit.Text("EquipCountTxt", "", out r.EquipCountTxt, 26, FontRole.Number, Palette.Text, TextAlignment.Center, 44, 40));
        var click = Kit.Solid("ClickImage", new SkiaSharp.SKColor(232, 199, 122, 60), out var clickImage).Hidden();
        // The highlight covers the row while pressed, so it must not catch the pointer itself.
        clickImage.RaycastTarget = false;
        r.ClickImage = click;
        r.EntityCardSign = Kit.Art("EntityCardSign", "art/ui/star", 22, 22).At(1, 1, -8, -8).Hidden();
        // Child order sets the layering: the art lies under the name and the highlight over
        // everything.
        root.With(art, cost, r.costBg, name, type, runes, count, r.EntityCardSign, click);
        // OnAwake uses this component without a null check, so the row cannot start without it.
        root.AddComponent<DragSmallCard>();
        return root;
    });
}
