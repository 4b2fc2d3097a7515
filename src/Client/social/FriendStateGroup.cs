using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Social;

/// <summary>How the friend screens group the activity states to colour them and choose the actions.</summary>
public enum FriendStateGroup
{
    Idle,
    Offline,
    Busy,
    InBattle,
    Watching,
}

public static class FriendStateGroups
{
    public static FriendStateGroup Of(FriendStateEnum state) => state switch
    {
        FriendStateEnum.OnLine or FriendStateEnum.MainLayer => FriendStateGroup.Idle,
        FriendStateEnum.OffLine => FriendStateGroup.Offline,
        FriendStateEnum.PVP or FriendStateEnum.ArenaFight or FriendStateEnum.FriendFight or FriendStateEnum.PVE => FriendStateGroup.InBattle,
        FriendStateEnum.WatchFight => FriendStateGroup.Watching,
        _ => FriendStateGroup.Busy,
    };
}
