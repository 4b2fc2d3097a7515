/*
 * Shows one award of one level row. InitItem reads the row's normal or advanced cells according to
 * m_activityLevelMode, which must therefore be set before the call, and works out the lock and the
 * reached mark from the ticket flag and the given level. Show then picks the panel and picture for
 * the award type, and the type and parameter kept in the fields decide what a click on the detail
 * button opens.
 */
using System.Globalization;
using SkiaSharp;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One award of a battle-pass column: its picture and count, the reached mark and, for the advanced award, the lock.</summary>
public sealed class BattlePassAwardItem : Component
{
    public const string ItemFolder = "Texture/Item/", CardFolder = "Texture/CardRes/{0}", PackFolder = "Texture/Card/CardPackage/";
    public static readonly SKColor ReachedTint = new(178, 178, 178, 255);

    public Node Award1Panel = null!, Award2Panel = null!;
    public Label LevelTxt = null!;
    public Node GetSign = null!, LockSign = null!;
    public Image AwardImg = null!;
    public Label AwardCountTxt = null!;
    public Image CardImage = null!;
    public EActivityLevelMode m_activityLevelMode;
    public Button AwardDetailBtn = null!;
    public int m_awardType = (int)ItemTypeEnum.None;
    /// <summary>
    /// For a card m_param names the card and its picture; for other types it is the count text,
    /// except for DROP, which shows 1.
    /// </summary>
    public string m_param = "", m_res = "";
    public int m_activityLevel;

    protected override void OnCreate()
    {
        InitData();
        GetSign.SetActive(false);
        AwardDetailBtn.OnClick += OnAwardDetailCallBack;
    }

    public void InitData()
    {
        m_awardType = (int)ItemTypeEnum.None;
        m_param = m_res = "";
    }

    /// <summary>Fills the item from its column's row; the item's own mode picks the normal or the advanced award.</summary>
    public void InitItem(ETaskActivityMode track, ConfigRow row, int level)
    {
        InitData();
        m_activityLevel = level;
        var advanced = m_activityLevelMode == EActivityLevelMode.AdvancedMode;
        var type = row.GetValue(advanced ? "AdvancedAwardType" : "NormalAwardType");
        // An empty type cell leaves the None set by InitData, and the item then shows neither
        // panel and cannot be clicked.
        if (!string.IsNullOrEmpty(type)) m_awardType = BattlePassCI.Number(type);
        m_param = row.GetValue(advanced ? "AdvancedParam" : "NormalParam") ?? "";
        var locked = advanced && !BattlePassData.Instance.BuyTicket;
        if (advanced) LockSign.SetActive(locked);
        // A level 5 row counts as reached from level 5 on, and a row with no award is not marked
        // at any level.
        var rowLevel = BattlePassCI.Number(row.GetValue("Level"));
        LevelTxt.Text = rowLevel.ToString(CultureInfo.InvariantCulture);
        // A locked award was not paid out, so it is not marked as taken.
        SetGetSign(!locked && m_activityLevel >= rowLevel && m_awardType != (int)ItemTypeEnum.None);
        if (m_awardType != (int)ItemTypeEnum.None) m_res = ItemCI.GetItemCfgData(m_awardType).GetValue("ItemRes") ?? "";
        // Enabled before Show, which turns it off again for None; otherwise an item that once had
        // no award would stay unclickable when refilled.
        AwardDetailBtn.Interactable = true;
        Show(m_awardType);
    }

    private void Show(int type)
    {
        // The names run against the values: icon is true only for CARD, and card for any other
        // real type. None makes both false, so both panels are hidden.
        var (icon, card) = (type == (int)ItemTypeEnum.CARD, type != (int)ItemTypeEnum.None && type != (int)ItemTypeEnum.CARD);
        Award1Panel.SetActive(card);
        Award2Panel.SetActive(icon);
        switch (type)
        {
            case (int)ItemTypeEnum.None: AwardDetailBtn.Interactable = false; break;
            case (int)ItemTypeEnum.DROP: Picture("1", ItemFolder + m_res); break;
            case (int)ItemTypeEnum.CARD:
                AwardCountTxt.Text = "1";
                CardImage.Art = CardArt.PathOf(string.Format(CultureInfo.InvariantCulture, CardFolder, m_param));
                break;
            case (int)ItemTypeEnum.CARD_PACK: Picture(m_param, PackFolder + m_res); break;
            default: Picture(m_param, ItemFolder + m_res); break;
        }
    }

    private void Picture(string count, string texture)
    {
        AwardCountTxt.Text = count;
        AwardImg.Art = CardArt.PathOf(texture);
    }

    public void SetGetSign(bool reached)
    {
        GetSign.SetActive(reached);
        // Both pictures are tinted, whichever panel is shown, so a refilled item keeps no tint
        // from its last row.
        CardImage.Color = AwardImg.Color = reached ? ReachedTint : SKColors.White;
    }

    public void OnAwardDetailCallBack()
    {
        if (m_awardType != (int)ItemTypeEnum.CARD)
        {
            AwardDetailBox.GetInst()?.InitDeail(new DropItem { type = m_awardType, name = m_param });
            return;
        }
        // The panel is opened before the events that set it up are dispatched, since they are
        // addressed to it.
        UIMgr.GetInstance()?.Open("CardDetailPanel", 0, -1);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICardDetail.SetCardCountAndShader, false);
        events.DispatchUIEvent(UICardDetail.ShowUI, m_param, CardEnum.CardEntityType.VirtualCard, Node.Position, true);
        events.DispatchUIEvent(UICardDetail.SellPanel, false);
    }
}
