namespace ThreeTemples.Client.Framework.Awards;

/// <summary>The kinds of reward; only cards are told apart by the award chain.</summary>
public enum ItemTypeEnum
{
    None = -1,
    DROP = 0,
    CARD = 1,
    GOLD = 2,
    CARD_PIECE = 3,
    CARD_PACK = 4,
}
