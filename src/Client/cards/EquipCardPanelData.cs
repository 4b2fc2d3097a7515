using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>The deck being edited: its entries and their validity, its element slots, and the action run when the editor closes.</summary>
public partial class EquipCardPanelData : SingletonClass<EquipCardPanelData>
{
    /// <summary>The longest deck name, typed or imported, in characters.</summary>
    public const int DeckNameMaxLength = 24;

    private CardGroupInfo _cardGroupInfo = new();

    public int m_cardGroupId { get; set; }
    public string? m_cardGroupName { get; set; }
    public List<int> m_cardGroupElementList { get; set; } = new() { 0, 0, 0 };
    public List<CardInfo> m_currEquipCardInfoList { get; set; } = new();
    public List<CardInfo> m_currSortEquipCardInfoList { get; set; } = new();
    public List<CardInfo> m_currInvalidCardList { get; set; } = new();
    public CardGroupItem? m_cardGroupItem { get; set; }
    public bool m_bNewEditCardGroup { get; set; }
    public CardEnum.CardGroupActionType m_cardGroupAction { get; set; }

    public static EquipCardPanelData GetInst() => Instance;

    public CardGroupInfo GetCardGroupInfo() => _cardGroupInfo;

    /// <summary>Forgets the deck under edit, so the next account never opens this one's.</summary>
    public void ClearData()
    {
        _cardGroupInfo = new CardGroupInfo();
        m_cardGroupId = 0;
        m_cardGroupName = null;
        m_cardGroupElementList = [0, 0, 0];
        m_currEquipCardInfoList = [];
        m_currSortEquipCardInfoList = [];
        m_currInvalidCardList = [];
        m_cardGroupItem = null;
        m_bNewEditCardGroup = false;
        m_cardGroupAction = CardEnum.CardGroupActionType.Normal;
    }

    /// <summary>Loads a deck record; the new-deck flag and the deck item stay as they are.</summary>
    public void SetCardGroupInfo(CardGroupInfo info)
    {
        m_cardGroupAction = CardEnum.CardGroupActionType.Normal;
        _cardGroupInfo = info;
        m_currInvalidCardList = new List<CardInfo>();
        m_currSortEquipCardInfoList = new List<CardInfo>();
        m_cardGroupElementList = new List<int> { 0, 0, 0 };
        m_cardGroupId = info.cardGroupId;
        m_cardGroupName = info.cardGroupName;
        m_currEquipCardInfoList = CopyCardInfoList(info.equipCardList);
        ResetEquipCardInfoList();
        SetElement(info.cardGroupElementList);
    }

    public void SetEquipCardList(List<CardInfo> equipCardList)
    {
        m_currEquipCardInfoList = CopyCardInfoList(equipCardList);
        ResetEquipCardInfoList();
    }

    /// <summary>Slot k takes element k of the list; slots beyond the list keep their values.</summary>
    public void SetElement(IReadOnlyList<int>? elementList)
    {
        if (elementList == null)
        {
            return;
        }
        for (var k = 0; k < elementList.Count && k < m_cardGroupElementList.Count; k++)
        {
            m_cardGroupElementList[k] = elementList[k];
        }
    }

    /// <summary>The name that is saved: the typed one, else the element name of the second slot.</summary>
    public string GetCardGroupName()
    {
        var typed = m_cardGroupItem?.CardGroupName;
        if (!string.IsNullOrEmpty(typed))
        {
            m_cardGroupName = typed;
            return typed;
        }
        var slot = m_cardGroupElementList.Count > 1 ? m_cardGroupElementList[1] : 0;
        var key = slot != 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "MainElement{0}", slot) : "MainElement0";
        var name = Data.ConfigData.GetStaticText(key) ?? "";
        m_cardGroupName = name;
        return name;
    }
}
