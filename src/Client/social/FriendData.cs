using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Social;

/// <summary>The player's friends and the applications received, each list in the order its records arrived.</summary>
public sealed class FriendData : SingletonClass<FriendData>
{
    private readonly Dictionary<FriendListTypeEnum, OrderedDictionary<string, FriendInfo>> friendDict = [];

    public Dictionary<FriendListTypeEnum, OrderedDictionary<string, FriendInfo>> GetFriendData() => friendDict;

    public void ClearData() => friendDict.Clear();

    public int GetFriendCountByType(FriendListTypeEnum listType) => friendDict.TryGetValue(listType, out var list) ? list.Count : 0;

    /// <summary>An id already listed keeps its record: a list sent again never overwrites what the messages updated.</summary>
    public void AddFriend(FriendListTypeEnum listType, FriendInfo friend)
    {
        if (!friendDict.TryGetValue(listType, out var list)) friendDict[listType] = list = [];
        list.TryAdd(friend.playerId, friend);
    }

    public void DeleteFriend(FriendListTypeEnum listType, string playerId)
    {
        if (friendDict.TryGetValue(listType, out var list)) list.Remove(playerId);
    }

    public void UpdteFriendState(string playerId, FriendStateEnum friendState)
    {
        if (friendDict.TryGetValue(FriendListTypeEnum.Friend, out var list))
        {
            if (list.TryGetValue(playerId, out var friend)) friend.friendState = friendState;
            // The next state of a friend whose battle stopped being watchable makes it watchable again.
            if (playerId == RoleData.WatchPlayerID) UpdateFriendAllowWatchCurrentBattle(playerId, true);
        }
        ObserversChanged();
    }

    public void UpdateFriendAllowWatchCurrentBattle(string friendID, bool bAllow)
    {
        if (Listed(friendID) is { } friend) friend.allowWatchCurrentBattle = bAllow;
    }

    public void UpdateFriendNameIcon(string playerId, string name, int nationId, string headIconId, bool allowWatch, string watchPlayerId)
    {
        if (Listed(playerId) is not { } friend) return;
        friend.playerName = name;
        friend.playerHeadId = headIconId;
        friend.bAllowWatch = allowWatch;
        friend.watchPlayerId = watchPlayerId;
        ObserversChanged();
    }

    /// <summary>The listed friend, or a throw-away default record that is not stored.</summary>
    public FriendInfo GetFriendInfo(FriendListTypeEnum listType, string playerId) =>
        friendDict.ContainsKey(listType) && Listed(playerId) is { } friend ? friend : new FriendInfo();

    public int GetOnlineCount() =>
        friendDict.TryGetValue(FriendListTypeEnum.Friend, out var list) ? list.Values.Count(f => f.friendState != FriendStateEnum.OffLine) : 0;

    /// <summary>The friends watching the player's own battle, in store order.</summary>
    public void GetObserver(ref List<FriendInfo> list)
    {
        list.Clear();
        if (!friendDict.TryGetValue(FriendListTypeEnum.Friend, out var friends)) return;
        list.AddRange(friends.Values.Where(f => f.friendState == FriendStateEnum.WatchFight && f.watchPlayerId == RoleData.RoleID));
    }

    public void SetChatSign(string playerId, bool bChatSign) => GetFriendInfo(FriendListTypeEnum.Friend, playerId).bChatSign = bChatSign;

    public bool GetChatSign() =>
        friendDict.TryGetValue(FriendListTypeEnum.Friend, out var list) && list.Values.Any(f => f.bChatSign);

    /// <summary>Friends by state, highest first, ties in store order; other lists as stored.</summary>
    public List<FriendInfo> SortFriendList(FriendListTypeEnum friendType, OrderedDictionary<string, FriendInfo> dict) =>
        friendType == FriendListTypeEnum.Friend ? [.. dict.Values.OrderByDescending(f => (int)f.friendState)] : [.. dict.Values];

    /// <summary>Refreshes the observer list of a running battle, when there is one.</summary>
    public static void ObserversChanged() => BattleObserverPanel.Current?.ObserverChanged();

    private FriendInfo? Listed(string playerId) =>
        friendDict.TryGetValue(FriendListTypeEnum.Friend, out var list) && list.TryGetValue(playerId, out var friend) ? friend : null;
}
