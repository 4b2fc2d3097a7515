/*
 * Stores the player's decks in memory, keyed by deck id. The getters hand out the stored objects
 * themselves, so a change made to a returned deck or card list changes the store too. Lookups of
 * an unknown deck give null or a count of zero, and only SetCardList creates a missing deck.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>The player's decks by deck id.</summary>
public class CardGroupData : SingletonClass<CardGroupData>
{
    private readonly Dictionary<int, CardGroupInfo> _cardGroupDict = new();

    public static CardGroupData GetInst() => Instance;

    public void ClearData() => _cardGroupDict.Clear();

    public Dictionary<int, CardGroupInfo> GetCardGroupDict() => _cardGroupDict;

    /// <summary>
    /// Replaces the whole deck under its id; a CardGroupInfo fetched earlier is then no longer the
    /// stored one.
    /// </summary>
    public void SetCardGroupInfo(CardGroupInfo info) => _cardGroupDict[info.cardGroupId] = info;

    public void DeleteCardGroup(int cardGroupId) => _cardGroupDict.Remove(cardGroupId);

    /// <summary>Sets one entry of a deck, creating the deck when it is not stored; entries are never removed here.</summary>
    public void SetCardList(int cardGroupId, CardEnum.CardEntityType cardEntityType, string cardId, int cardCount)
    {
        if (!_cardGroupDict.TryGetValue(cardGroupId, out var info))
        {
            info = new CardGroupInfo { cardGroupId = cardGroupId };
            _cardGroupDict[cardGroupId] = info;
        }
        // Entity type and card id together identify an entry. A count of 0 is stored as such and
        // the entry stays in the list.
        var entry = info.equipCardList.Find(c => c.HasKey(cardEntityType, cardId));
        if (entry != null)
        {
            entry.cardCount = cardCount;
        }
        else
        {
            info.equipCardList.Add(new CardInfo(cardId, cardCount, cardEntityType));
        }
    }

    public CardGroupInfo? GetCardGroupInfo(int cardGroupId) => _cardGroupDict.GetValueOrDefault(cardGroupId);

    public List<CardInfo>? GetCardList(int cardGroupId) => GetCardGroupInfo(cardGroupId)?.equipCardList;

    /// <summary>
    /// A new list sorted by deck id, since a dictionary promises no order; its elements are still
    /// the stored decks.
    /// </summary>
    public List<CardGroupInfo> GetCardGroupInfoList() => _cardGroupDict.Values.OrderBy(g => g.cardGroupId).ToList();

    /// <summary>
    /// Adds up matching entries, as a deck stored whole may list a card on several lines: two lines
    /// of 1 give 2.
    /// </summary>
    public int GetEquipCardCount(int cardGroupId, CardEnum.CardEntityType cardEntityType, string cardId) =>
        GetCardGroupInfo(cardGroupId)?.equipCardList.Where(c => c.HasKey(cardEntityType, cardId)).Sum(c => c.cardCount) ?? 0;
}
