namespace ThreeTemples.Client.Cards;

/// <summary>The card enumerations; their values travel on the wire unchanged.</summary>
public static class CardEnum
{
    public enum CardEntityType
    {
        VirtualCard = 0,
        EntityCard = 1,
    }

    /// <summary>What the collection book is showing: the owned cards, the cards for a deck being edited, or the craft catalogue.</summary>
    public enum CardState
    {
        Normal = 0,
        Edit = 1,
        BuyCard = 2,
    }

    public enum ElementType
    {
        NULL = 0,
        HOT = 1,
        LAND = 2,
        WATER = 3,
        WIND = 4,
        MULTI = 5,
    }

    public enum CardGroupActionType
    {
        Normal = 0,
        Save = 1,
        Delete = 2,
    }
}
