/*
 * Shows one card of a deck as a row and holds the state its gestures read. OnAwake links the row
 * and its DragSmallCard to each other; InitData then stores the card's identity, count and
 * validity and fills in the visuals from the card tables. DragSmallCard reads those stored values
 * when it drags, shows or unloads the card. The remaining methods switch single parts of the look
 * or the permission to drag.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>A deck entry as a row: cost, name, type, copies, runes and art strip, grey when the player lacks the copies.</summary>
public sealed partial class EquipCardItem : EventHandlerBase
{
    public const string GreyMaterial = "ShaderGray_Green";

    public Label NameTxt = null!;
    public Label CostTxt = null!;
    public Label EquipCountTxt = null!;
    public Image SmallCardImage = null!;
    public CostJewelSkin EquipCountBg = null!;
    public string m_cardId = "";
    public int m_equipCount;
    public Node costBg = null!, costBorder = null!;
    public Image[] _elementArr = [];
    public Node? ClickImage;
    public Node? oracleImg;
    public Node EntityCardSign = null!;
    public Image CardTypeImg = null!;
    public DragSmallCard dragSmallCard = null!;

    public CardEnum.CardEntityType m_cardEntityType { get; set; }
    /// <summary>
    /// DragSmallCard acts on this as well: a tap opens the craft view only when it is false, and
    /// the hold detail then adds the invalid-card line.
    /// </summary>
    public bool m_cardIsValid { get; set; }

    /// <summary>Rune icon positions by the card's number of runes.</summary>
    public static readonly Vector3[][] _vecElementPos =
    [
        [new(331, -15.4f, 0)],
        [new(318, -15.4f, 0), new(344, -15.4f, 0)],
        [new(305, -15.4f, 0), new(331, -15.4f, 0), new(357, -15.4f, 0)],
    ];

    /// <summary>
    /// Fallback art by card kind, used when the resource manager has no type texture.
    /// </summary>
    private static readonly string[] TypeIcons = ["art/ui/battle", "art/ui/star", "art/ui/chest"];

    protected override void OnAwake()
    {
        dragSmallCard = GetComponent<DragSmallCard>()!;
        dragSmallCard.m_equipCardItem = this;
        ClickImage?.SetActive(false);
        oracleImg?.SetActive(false);
        EntityCardSign.SetActive(false);
        // An event without an argument counts as true and allows dragging.
        RegisterEvent([UIEquipCardItem.CanDragState], data => dragSmallCard.m_bCanDrag = data.Arg(0, true));
    }

    public void InitData(string cardId, CardEnum.CardEntityType type, int count, bool valid)
    {
        m_cardId = cardId;
        m_cardEntityType = type;
        m_equipCount = count;
        m_cardIsValid = valid;
        // May be null for an unknown card; the cost is then empty, both art offsets are 0 and the
        // name falls back to the card id if no text is found.
        var row = CardCI.GetCardInfo(cardId);
        CommonFunction.SetTextWithEllipsis(NameTxt, CardCI.GetCardLanInfo(cardId)?.GetValue("DisplayName") ?? cardId);
        CostTxt.Text = row?.GetValue("Cost") ?? "";
        // Shifts the type to a zero-based index and keeps it inside TypeIcons: type 1 gives 0,
        // type 3 gives 2, and values outside that range go to the nearest end.
        var kind = Math.Clamp((int)CardCI.GetCardType(cardId) - 1, 0, 2);
        CardTypeImg.Art = ResourceMgr.GetInst().GetCardTypeTex(kind)?.ArtPath ?? TypeIcons[kind];
        EquipCountTxt.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        EntityCardSign.SetActive(type == CardEnum.CardEntityType.EntityCard);
        // Runes outside 1 to 4 are dropped before three are taken, so 0, 2, 5, 3 leaves 2 and 3.
        // The first one left also sets the jewel's element, or 0 if there is none.
        var runes = EquipCardPanelData.CardRunes(cardId).Where(r => r is >= 1 and <= 4).Take(3).ToList();
        EquipCountBg.Element = runes.Count > 0 ? runes[0] : 0;
        for (var i = 0; i < _elementArr.Length; i++)
        {
            var shown = i < runes.Count;
            _elementArr[i].Node.SetActive(shown);
            if (!shown) continue;
            // The row of the table is the number of runes less one: two runes stand at 318 and
            // 344, around the 331 of a single one. The index is valid because a shown icon means
            // at least one rune.
            _elementArr[i].Node.LocalPosition = _vecElementPos[runes.Count - 1][i];
            _elementArr[i].Art = CardArt.Emblem(runes[i]);
        }
        SmallCardImage.Art = CardArt.PathOf(CardArt.PicFolder + cardId);
        var x = CardRow.TryParseInt(row?.GetValue("UI_OffsetX"), out var ox) ? ox : 0;
        var y = CardRow.TryParseInt(row?.GetValue("UI_OffsetY"), out var oy) ? oy : 0;
        var uv = SmallCardImage.UvRect;
        // Offsets are in thousandths, with 0.3 added vertically: 250 and 100 give 0.25 and 0.4.
        // The size of the rectangle is kept, so a reused row does not change its zoom.
        SmallCardImage.UvRect = SkiaSharp.SKRect.Create(x / 1000f, y / 1000f + 0.3f, uv.Width, uv.Height);
        SetInvalidCardSign(valid);
    }

    /// <summary>
    /// Changes the look only; m_cardIsValid, which the gestures read, is set in InitData.
    /// </summary>
    public void SetInvalidCardSign(bool valid)
    {
        CommonHelper.SetRawImageGray(SmallCardImage, !valid, GreyMaterial);
        CommonHelper.SetRawImageGray(CardTypeImg, !valid, GreyMaterial);
        foreach (var icon in _elementArr) CommonHelper.SetRawImageGray(icon, !valid, GreyMaterial);
        EquipCountBg.Color = valid ? SkiaSharp.SKColors.White : new SkiaSharp.SKColor(120, 120, 120);
        CostTxt.Color = valid ? GloablDefine.costNormalColor : GloablDefine.costBlackColor;
    }

    public void SetClickImageVisible(bool on) => ClickImage?.SetActive(on);

    public void SetOracleImageVisible(bool on) => oracleImg?.SetActive(on);

    /// <summary>
    /// The special look hides the jewel and the cost number together.
    /// </summary>
    public void SetCostBg(bool special)
    {
        costBg.SetActive(special);
        costBorder.SetActive(!special);
        CostTxt.Node.SetActive(!special);
    }

    public void SetCanDragState(bool on)
    {
        // The link is made in OnAwake, so a call before that has no effect.
        if (dragSmallCard != null) dragSmallCard.m_bCanDrag = on;
    }
}
