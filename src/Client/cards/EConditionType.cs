namespace ThreeTemples.Client.Cards;

/// <summary>The kinds of collection search condition.</summary>
public enum EConditionType
{
    CardType = 0,
    CardCost = 1,
    CardElement = 2,
    CardQuality = 3,
    CardRace = 4,
    CardRuneCount = 5,
}
