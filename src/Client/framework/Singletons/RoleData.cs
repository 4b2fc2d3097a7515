using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>The logged-in player's profile, once per process; setters only store, the services raise the events.</summary>
public static class RoleData
{
    public static string? RoleID { get; set; }
    public static string? Nickname { get; set; }
    public static string? Account { get; set; }

    /// <summary>The login credential: the typed password, "TOURIST|" for a guest, or the platform's answer. Memory only.</summary>
    public static string? Token { get; set; }

    public static int Nationality { get; set; }
    public static int Gold { get; set; }
    public static int Diamond { get; set; }
    public static string? HeadID { get; set; }
    public static int CardPiece { get; set; }
    public static int ArenaTicketCount { get; set; }
    public static string? CardBackID { get; set; }
    public static string? WatchPlayerID { get; set; }
    public static bool isCreatePlayer { get; set; }
    public static long timestamp { get; set; }
    public static List<string> InviteWatchFriendIDs { get; } = [];
    public static FriendStateEnum PlayerState { get; set; } = FriendStateEnum.OnLine;
    public static PVPModeEnum PVPMode { get; set; } = PVPModeEnum.RelaxMode;
    public static Dictionary<ResTypeEnum, int> ResLeftCountDict { get; } = [];

    public static void SetResLeftCount(ResTypeEnum kind, int count) => ResLeftCountDict[kind] = count;

    public static int GetResLeftCount(ResTypeEnum kind) => ResLeftCountDict.GetValueOrDefault(kind);

    /// <summary>The partial reset of a return to the login scene; the other members wait for the next login.</summary>
    public static void ClearData()
    {
        ResLeftCountDict.Clear();
        RoleID = "";
        Nickname = "";
        Gold = 0;
        Diamond = 0;
    }

    public static bool IsWatching() => PlayerState == FriendStateEnum.WatchFight;

    public static void SetInviteWatchFriendIDs(string friendId, string friendName)
    {
        if (!InviteWatchFriendIDs.Contains(friendId)) InviteWatchFriendIDs.Add(friendId);
        GameEventMgr.GetInstance().DispatchUIEvent(UIFriendBtnCommon.ShowInvityWatchFightRedDot, friendName);
    }

    public static void UpdateInviteWatchFriendIDs(string friendId)
    {
        if (friendId.Length > 0) InviteWatchFriendIDs.Remove(friendId);
    }
}
