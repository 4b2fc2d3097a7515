namespace ThreeTemples.Client.Cards;

public partial class EquipCardPanelData
{
    /// <summary>One entry per key in order of first appearance, holding the count of the key's last appearance.</summary>
    public static List<CardInfo> CopyCardInfoList(List<CardInfo> fromList) => Collapse(fromList, sum: false);

    /// <summary>One entry per key in order of first appearance, holding the total of all its appearances.</summary>
    public static List<CardInfo> MergeCardInfoList(List<CardInfo> fromList) => Collapse(fromList, sum: true);

    /// <summary>The merged list with the owned copies applied: one owned and two in the deck splits into a valid and an invalid entry.</summary>
    public static List<CardInfo> CheckInvalidCardInfoList(List<CardInfo> equipCardList)
    {
        var result = new List<CardInfo>();
        foreach (var entry in MergeCardInfoList(equipCardList))
        {
            var owned = CardData.GetInst().GetCardCount(entry.cardEntityType, entry.cardId);
            if (owned == 1 && entry.cardCount == 2)
            {
                result.Add(new CardInfo(entry.cardId, 1, entry.cardEntityType, isValid: true));
                result.Add(new CardInfo(entry.cardId, 1, entry.cardEntityType, isValid: false));
                continue;
            }
            entry.isValid = owned >= entry.cardCount;
            result.Add(entry);
        }
        return result;
    }

    public static List<CardInfo> GetInvalidCardList(List<CardInfo> equipCardList) =>
        equipCardList.Where(c => !c.isValid).ToList();

    public void ResetEquipCardInfoList()
    {
        if (m_currEquipCardInfoList.Count == 0)
        {
            return;
        }
        m_currEquipCardInfoList = CheckInvalidCardInfoList(m_currEquipCardInfoList);
        m_currInvalidCardList = GetInvalidCardList(m_currEquipCardInfoList);
        m_currSortEquipCardInfoList = CardHelper.SortEquipCard(m_currEquipCardInfoList);
    }

    /// <summary>Adds one copy; validity waits for the next revalidation.</summary>
    public void AddEquipCard(CardEnum.CardEntityType entityCardType, string cardId)
    {
        var entry = m_currEquipCardInfoList.Find(c => c.HasKey(entityCardType, cardId));
        if (entry != null)
        {
            entry.cardCount++;
        }
        else
        {
            m_currEquipCardInfoList.Add(new CardInfo(cardId, 1, entityCardType));
        }
        m_currSortEquipCardInfoList = CardHelper.SortEquipCard(m_currEquipCardInfoList);
        m_cardGroupElementList = AddCardGroupElement(m_cardGroupElementList, CardEnum.CardEntityType.VirtualCard, cardId);
    }

    /// <summary>Removes one copy from the first entry of the key with the given validity.</summary>
    public void UnloadCard(CardEnum.CardEntityType entityCardType, string cardId, bool bValid)
    {
        var entry = m_currEquipCardInfoList.Find(c => c.HasKey(entityCardType, cardId) && c.isValid == bValid);
        if (entry != null && --entry.cardCount <= 0)
        {
            m_currEquipCardInfoList.Remove(entry);
        }
        m_currInvalidCardList = GetInvalidCardList(m_currEquipCardInfoList);
        m_currSortEquipCardInfoList = CardHelper.SortEquipCard(m_currEquipCardInfoList);
        UnloadCardGroupElement(CardEnum.CardEntityType.VirtualCard, cardId);
    }

    public int GetEquipCardCount() => m_currEquipCardInfoList.Sum(c => c.cardCount);

    public int GetValidEquipCardCount() => m_currEquipCardInfoList.Where(c => c.isValid).Sum(c => c.cardCount);

    public int GetEquipCardTypeCount() => m_currEquipCardInfoList.Count;

    private static List<CardInfo> Collapse(List<CardInfo> fromList, bool sum)
    {
        var result = new List<CardInfo>();
        foreach (var info in fromList)
        {
            var entry = result.Find(c => c.HasKey(info.cardEntityType, info.cardId));
            if (entry == null)
            {
                result.Add(new CardInfo(info.cardId, info.cardCount, info.cardEntityType, info.isNewCard, info.isValid));
            }
            else
            {
                entry.cardCount = sum ? entry.cardCount + info.cardCount : info.cardCount;
            }
        }
        return result;
    }
}
