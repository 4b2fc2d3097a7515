namespace ThreeTemples.Client.Cards;

/// <summary>A bare card reference; part of the model's vocabulary, made by nothing yet.</summary>
public class CardItem
{
    public string cardId = "";
    public int cardCount;
    public CardEnum.CardEntityType cardEntityType;
}
