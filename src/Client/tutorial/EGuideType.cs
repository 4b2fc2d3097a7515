namespace ThreeTemples.Client.Tutorial;

/// <summary>The kinds of guide step that the battle's input checks.</summary>
public enum EGuideType
{
    UpgrateArea = 1,
    ClickHandArea = 2,
    DragPlaceCard = 3,
    AttackCard = 4,
    ClickShowCardDetail = 6,
    CloseHandArea = 7,
    ChangeCard = 9,
}
