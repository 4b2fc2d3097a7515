using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>The player's owned cards, in the order the server reported them.</summary>
public class CardData : SingletonClass<CardData>
{
    private readonly List<CardInfo> _cardList = new();

    public static CardData GetInst() => Instance;

    public void ClearData() => _cardList.Clear();

    public List<CardInfo> GetCards() => _cardList;

    public void AddCard(CardEnum.CardEntityType entityCardType, string cardId, int count, bool isNew)
    {
        var info = Find(entityCardType, cardId);
        if (info != null)
        {
            info.cardCount = count;
            return;
        }
        _cardList.Add(new CardInfo(cardId, count, entityCardType, isNew));
    }

    /// <summary>Sets the remaining count; an entry left with none is removed.</summary>
    public void DeleteCard(CardEnum.CardEntityType entityCardType, string cardId, int count)
    {
        var info = Find(entityCardType, cardId);
        if (info == null)
        {
            return;
        }
        info.cardCount = count;
        if (count <= 0)
        {
            _cardList.Remove(info);
        }
    }

    public int GetCardCount(CardEnum.CardEntityType entityCardType, string cardId) =>
        Find(entityCardType, cardId)?.cardCount ?? 0;

    public bool GetCardIsNew(CardEnum.CardEntityType entityCardType, string cardId) =>
        Find(entityCardType, cardId)?.isNewCard ?? false;

    /// <summary>The stored entry, or a detached default one that is not added.</summary>
    public CardInfo GetCardInfo(CardEnum.CardEntityType entityCardType, string cardId) =>
        Find(entityCardType, cardId) ?? new CardInfo();

    private CardInfo? Find(CardEnum.CardEntityType type, string cardId) =>
        _cardList.Find(c => c.HasKey(type, cardId));
}
