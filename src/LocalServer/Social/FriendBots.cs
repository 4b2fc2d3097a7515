namespace ThreeTemples.LocalServer.Social;

/// <summary>The stand-in's own friends: one of each state a friend shows, and two who wait to be accepted.</summary>
internal static class FriendBots
{
    /// <summary>Bot ids stand far above the roles' numbers, which count up from 100001.</summary>
    public static readonly IReadOnlyList<FriendBot> All =
    [
        new("900001", "Mira", "2", SocialStates.MainLayer, AllowWatch: true, WatchesPlayer: false, Applies: false),
        new("900002", "Oren", "3", SocialStates.OffLine, AllowWatch: true, WatchesPlayer: false, Applies: false),
        new("900003", "Tala", "4", SocialStates.Pvp, AllowWatch: true, WatchesPlayer: false, Applies: false),
        new("900004", "Sefu", "5", SocialStates.MainLayer, AllowWatch: false, WatchesPlayer: true, Applies: false),
        new("900011", "Ilse", "6", SocialStates.MainLayer, AllowWatch: true, WatchesPlayer: false, Applies: true),
        new("900012", "Bram", "7", SocialStates.MainLayer, AllowWatch: true, WatchesPlayer: false, Applies: true),
    ];

    private static readonly Dictionary<string, FriendBot> ById = All.ToDictionary(b => b.Id, StringComparer.Ordinal);

    public static FriendBot? Find(string id) => ById.GetValueOrDefault(id);

    public static bool IsBot(string id) => ById.ContainsKey(id);
}
