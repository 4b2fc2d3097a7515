namespace ThreeTemples.Client.Cards;

/// <summary>A deck decoded from a deck code.</summary>
public class CardGroupForm
{
    public string name = "";
    public List<int> element = new();
    public List<CardInfo> cardItemList = new();
}
