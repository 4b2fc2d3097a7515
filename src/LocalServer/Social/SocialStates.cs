namespace ThreeTemples.LocalServer.Social;

/// <summary>The activity states a role reports and its friends see, as numbered on the wire.</summary>
internal static class SocialStates
{
    public const int OnLine = 0, OffLine = 1, MainLayer = 2, EditCardGroup = 3, PvpMatch = 4, Pvp = 5, PvpResult = 6,
        WatchFight = 8, FriendFight = 11, OpeningCard = 13;

    /// <summary>The states a client may report of itself; the server decides every other one.</summary>
    public static bool IsReportable(int state) => state is MainLayer or EditCardGroup or PvpResult or WatchFight or OpeningCard;

    /// <summary>Idle states: a friend in one of these may be challenged.</summary>
    public static bool IsIdle(int state) => state is OnLine or MainLayer;

    /// <summary>States of a friend who is fighting a battle.</summary>
    public static bool IsInBattle(int state) => state is Pvp or 10 or FriendFight or 12;
}
