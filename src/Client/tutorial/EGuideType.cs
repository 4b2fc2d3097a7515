namespace ThreeTemples.Client.Tutorial;

/// <summary>The kinds of guide step; the step table's GuideType column holds these numbers.</summary>
public enum EGuideType
{
    None = -1,
    Dialog = 0,
    UpgrateArea = 1,
    ClickHandArea = 2,
    DragPlaceCard = 3,
    AttackCard = 4,
    RoundEnd = 5,
    ClickShowCardDetail = 6,
    CloseHandArea = 7,
    UI = 8,
    ChangeCard = 9,
    RoundEndCheck = 10,
    AutoEnlargeHandCard = 15,
}
