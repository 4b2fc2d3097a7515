/*
 * Carries one card's id, count, entity type and flags as plain mutable state, with accessors that
 * read and write the fields directly. A change is therefore seen through each reference to the
 * same entry.
 */
namespace ThreeTemples.Client.Cards;

/// <summary>One card entry of any card list; shared by reference with the store that holds it.</summary>
public class CardInfo
{
    public string cardId = "";
    public int cardCount;
    public CardEnum.CardEntityType cardEntityType = CardEnum.CardEntityType.VirtualCard;
    public bool isNewCard;
    public bool isValid = true;

    /// <summary>
    /// Leaves an empty id and a count of 0; the entry counts as a valid, not new VirtualCard until
    /// told otherwise.
    /// </summary>
    public CardInfo()
    {
    }

    public CardInfo(string cardId, int cardCount, CardEnum.CardEntityType cardEntityType = CardEnum.CardEntityType.VirtualCard,
        bool isNewCard = false, bool isValid = true)
    {
        this.cardId = cardId;
        this.cardCount = cardCount;
        this.cardEntityType = cardEntityType;
        this.isNewCard = isNewCard;
        this.isValid = isValid;
    }

    public string GetCardID() => cardId;
    public void SetCardID(string id) => cardId = id;
    public int GetCardCount() => cardCount;
    public void SetCardCount(int count) => cardCount = count;
    public CardEnum.CardEntityType GetCardEntityType() => cardEntityType;
    public void SetCardEntityType(CardEnum.CardEntityType type) => cardEntityType = type;
    public bool GetIsNew() => isNewCard;
    public void SetIsNew(bool isNew) => isNewCard = isNew;
    public bool GetIsValid() => isValid;
    public void SetIsValid(bool valid) => isValid = valid;

    /// <summary>
    /// Type and id together identify an entry; count and flags play no part. The id is compared
    /// ordinally, so "a1" and "A1" differ.
    /// </summary>
    internal bool HasKey(CardEnum.CardEntityType type, string id) =>
        cardEntityType == type && string.Equals(cardId, id, StringComparison.Ordinal);
}
