namespace ThreeTemples.Client.Cards;

/// <summary>The entries of one entity type keyed by card id.</summary>
public class CardInfos
{
    public Dictionary<string, CardInfo> cardDict = new(StringComparer.Ordinal);
}
