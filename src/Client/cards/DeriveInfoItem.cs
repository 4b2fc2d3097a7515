/*
 * Fills one tooltip row with the data of a derived card. InitInfo looks up the card's data row,
 * its language row and its type by id, then sets the icon, banner, art and texts on the parts that
 * Template bound to the fields, so it needs a row built by that template. It can be called again
 * with another id to reuse the row.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>One row of a tooltip showing a card derived from another: type icon, element banner, art, cost, attack, health, name and rules text.</summary>
public sealed partial class DeriveInfoItem : Component
{
    public CardArtImage Pic = null!;
    public Label CostTxt = null!;
    public Image CardType = null!;
    public Node TroopPanel = null!, NormalPanel = null!;
    public Image TroopBanner = null!, NormalBanner = null!;
    public Label HpTxt = null!, AttackTxt = null!;
    public Label NameTxt = null!, DescTxt = null!;
    public CostJewelSkin CostJewel = null!;
    public Node Rect = null!;

    /// <summary>The type icons when the card art cache has none: troop, spell, artifact.</summary>
    private static readonly string[] TypeIcons = ["art/ui/battle", "art/ui/star", "art/ui/diamond"];

    public void InitInfo(string cardId)
    {
        var row = CardCI.GetCardInfo(cardId);
        var lan = CardCI.GetCardLanInfo(cardId);
        var type = CardCI.GetCardType(cardId);
        if (type != BattleEnum.CardType.None)
        {
            // Type values start at 1 and icon indexes at 0, so value 2 gives index 1,
            // "art/ui/star". The clamp keeps other values inside TypeIcons. For None the icon is
            // left as it was.
            var index = Math.Clamp((int)type - 1, 0, 2);
            CardType.Art = ResourceMgr.GetInst().GetCardTypeTex(index)?.ArtPath ?? TypeIcons[index];
        }
        // Several runes are separated by commas and the first one decides the look: "3,1" gives
        // "3", and a missing value gives "0".
        var rune = (row?.GetValue("Rune") ?? "0").Split(',')[0];
        // Text that is not a number from 0 to 4 falls back to element 0, so "7" gives 0. The
        // banner path below still uses the rune text itself.
        var element = int.TryParse(rune, NumberStyles.Integer, CultureInfo.InvariantCulture, out var e) && e is >= 0 and <= 4 ? e : 0;
        var troop = type == BattleEnum.CardType.Troop;
        TroopPanel.SetActive(troop);
        NormalPanel.SetActive(!troop);
        var banner = troop ? TroopBanner : NormalBanner;
        var texture = ResourceLoader.LoadTexture((troop ? "Texture/Card/Banner/TroopBanner" : "Texture/Card/Banner/NormalBanner") + rune);
        banner.Art = texture?.ArtPath;
        // Without a banner texture the art is null and the element's frame colour fills in; with
        // one, white is set in place of a tint left by an earlier card.
        banner.Color = texture == null ? CardPaint.Frame(element) : SkiaSharp.SKColors.White;
        Pic.Art = CardArt.PathOf(CardArt.PicFolder + cardId);
        Pic.Element = element;
        CostJewel.Element = element;
        // A missing row or column gives an empty text, which also clears what an earlier card left
        // here.
        CostTxt.Text = row?.GetValue("Cost") ?? "";
        AttackTxt.Text = row?.GetValue("Attack") ?? "";
        HpTxt.Text = row?.GetValue("Hp") ?? "";
        NameTxt.Text = lan?.GetValue("DisplayName") ?? "";
        DescTxt.Text = CardCommonUI.BoldKeywords(BattleCardDes.GetDescriptionWithCardID(cardId), lan?.GetValue("Description"));
    }
}
