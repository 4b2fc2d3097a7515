namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>A player's activity state as the friends feature shows it and the client reports it.</summary>
public enum FriendStateEnum
{
    OnLine = 0,
    OffLine = 1,
    MainLayer = 2,
    EditCardGroup = 3,
    PVPMatch = 4,
    PVP = 5,
    PVPResult = 6,
    ApplyMatchBattle = 7,
    WatchFight = 8,
    GuideFight = 9,
    ArenaFight = 10,
    FriendFight = 11,
    PVE = 12,
    OpeningCard = 13,
}
