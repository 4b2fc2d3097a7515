using ThreeTemples.Client.Cards;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>One card of an opened pack, and whether it has been turned face up.</summary>
public sealed class CardScrollData
{
    public CardEnum.CardEntityType cardEntityType;
    public string cardId = "";
    public bool bOpenAnim;
}
