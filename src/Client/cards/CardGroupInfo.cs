namespace ThreeTemples.Client.Cards;

/// <summary>One deck as the server last reported it.</summary>
public class CardGroupInfo
{
    public int cardGroupId;
    public string? cardGroupName;
    public string? cardGroupHeadId;
    public List<int> cardGroupElementList = new() { 0, 0, 0 };
    public List<CardInfo> equipCardList = new();
    public int isCanUse;
}
