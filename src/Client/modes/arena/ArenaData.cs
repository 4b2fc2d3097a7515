using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The one thing the client remembers of an arena run between messages: the card last dragged up to pick.</summary>
public sealed class ArenaData : SingletonClass<ArenaData>
{
    public string? ArenaSelectCardId { get; set; }

    /// <summary>One virtual copy of the card, or null for the empty id.</summary>
    public CardInfo? GetArenaSelectCardInfo(string? cardId) =>
        cardId == "" ? null : new CardInfo(cardId!, 1, CardEnum.CardEntityType.VirtualCard);

    public void ClearData() => ArenaSelectCardId = "";
}
