namespace ThreeTemples.Client.Cards;

/// <summary>Where a deck title stands: the deck list, the editor's header, a deck choice, the header menu's copy, an arena deck.</summary>
public enum CardGroupItemType
{
    Normal = 0,
    Edit = 1,
    PVPItem = 2,
    EditShow = 3,
    ArenaItem = 4,
}
