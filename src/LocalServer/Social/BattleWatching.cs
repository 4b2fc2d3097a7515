using ThreeTemples.LocalServer.Battle;

namespace ThreeTemples.LocalServer.Social;

/// <summary>
/// Seats watchers in the battle hall: beside a friend's own battle, or, for a bot friend in battle, at a battle two
/// robots play for it, started when first watched and again once it has ended.
/// </summary>
internal sealed class BattleWatching(BattleHall hall, string robotId)
{
    private readonly Dictionary<string, int> _botBattles = [];
    private readonly Lock _gate = new();

    public Task<(string Host, int Port)?> SeatAsync(string watcher, string watched)
    {
        var seating = FriendBots.IsBot(watched) ? hall.WatchBattle(watcher, BotBattle(watched)) : hall.Watch(watcher, watched);
        return Task.FromResult<(string, int)?>(seating is null ? null : (seating.Host, seating.Port));
    }

    public void Stop(string watcher) => hall.StopWatching(watcher);

    public void Ban(string player, string watcher) => hall.BanWatcher(player, watcher);

    private int BotBattle(string bot)
    {
        lock (_gate)
        {
            if (_botBattles.TryGetValue(bot, out var id) && hall.IsRunning(id)) return id;
            return _botBattles[bot] = hall.StartRobotBattle(robotId, robotId);
        }
    }
}
