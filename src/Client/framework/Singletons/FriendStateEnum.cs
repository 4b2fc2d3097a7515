namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>A player's activity state as the friends feature shows it and the client reports it.</summary>
public enum FriendStateEnum
{
    OnLine = 0,
    MainLayer = 2,
    EditCardGroup = 3,
    PVPResult = 6,
    WatchFight = 8,
    OpeningCard = 13,
}
