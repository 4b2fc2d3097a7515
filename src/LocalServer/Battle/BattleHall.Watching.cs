using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class BattleHall
{
    /// <summary>Seats a role against another in a friendly match, which ends with the friendly settlement.</summary>
    /// <exception cref="BattleRefusal">A deck cannot be played or a role fights already.</exception>
    public Task<BattleSeating> SeatFriendly(string roleA, int deckA, string roleB, int deckB) =>
        SeatPair(roleA, deckA, roleB, deckB, BattleKind.Friendly);

    /// <summary>Seats a role in a friendly match against a robot friend's deck, ending with the friendly settlement.</summary>
    /// <exception cref="BattleRefusal">The deck cannot be played, the robot is unknown or the role fights already.</exception>
    public Task<BattleSeating> SeatFriendlyAgainstRobot(string roleId, int deckId, string robotId) =>
        SeatAgainstRobot(roleId, deckId, robotId, BattleKind.Friendly);

    /// <summary>
    /// Starts two robots on a battle that plays itself to its end at the robots' pace, for watchers only.
    /// </summary>
    /// <returns>The battle's id, to watch it with <see cref="WatchBattle"/>.</returns>
    /// <exception cref="BattleRefusal">A robot is unknown.</exception>
    public int StartRobotBattle(string robotA, string robotB)
    {
        var sides = new[] { robotA, robotB }.Select(id =>
        {
            var robot = robots.Find(id) ?? throw new BattleRefusal($"no robot {id}");
            return new SideSetup(new SeatInfo(null, robot.Id, robot.NameKey, robot.Head, CardBack: 1), robot.Elements, robot.Deck);
        }).ToList();
        var seating = Open(BattleKind.Friendly, sides[0], sides[1], robotId: null);
        _battles[seating.BattleId].StartUnattended();
        return seating.BattleId;
    }

    /// <summary>Whether the battle of that id is still being played.</summary>
    public bool IsRunning(int battleId) => _battles.ContainsKey(battleId);

    /// <summary>
    /// Seats <paramref name="watcherRoleId"/> as a watcher of the battle <paramref name="watchedRoleId"/> plays, seeing
    /// it from that role's side; the caller has checked that the two are friends and that the watched role allows it.
    /// </summary>
    /// <returns>The seat and address, or null when the role plays no battle that can be watched.</returns>
    public BattleSeating? Watch(string watcherRoleId, string watchedRoleId) =>
        Find(watchedRoleId) is { } battle && battle.SideOf(watchedRoleId) is >= 0 and var side ? Watch(watcherRoleId, battle, side) : null;

    /// <summary>Seats a watcher at the battle of that id (such as a robot battle), seen from its first side.</summary>
    /// <returns>The seat and address, or null when no such battle runs or it cannot be watched.</returns>
    public BattleSeating? WatchBattle(string watcherRoleId, int battleId) =>
        _battles.GetValueOrDefault(battleId) is { } battle ? Watch(watcherRoleId, battle, side: 0) : null;

    /// <summary>The role stops watching whatever battle it watches; the watcher is sent back with no result.</summary>
    public void StopWatching(string roleId)
    {
        if (assignments.Find(roleId) is { Watching: true } seat)
        {
            assignments.Remove(roleId, seat);
            _battles.GetValueOrDefault(seat.BattleId)?.DropWatcher(roleId, RunningBattle.WatchLeft);
            log.Line($"battle {seat.BattleId}: role {roleId} stops watching");
        }
    }

    /// <summary>A player sends a watcher out of its battle; the watcher is told the battle cannot be watched.</summary>
    public void BanWatcher(string playerRoleId, string watcherRoleId)
    {
        if (Find(playerRoleId) is { } battle && assignments.Find(watcherRoleId) is { Watching: true } seat && seat.BattleId == battle.Id
            && battle.WatchedSideOf(watcherRoleId) == battle.SideOf(playerRoleId))
        {
            assignments.Remove(watcherRoleId, seat);
            battle.DropWatcher(watcherRoleId, RunningBattle.WatchRefused);
        }
    }

    private BattleSeating? Watch(string watcherRoleId, RunningBattle battle, int side)
    {
        if (battle.Kind == BattleKind.Guide || battle.SideOf(watcherRoleId) >= 0 || Find(watcherRoleId) is not null)
        {
            return null;
        }
        StopWatching(watcherRoleId);
        var seat = assignments.Assign(watcherRoleId, battle.Id, watching: true);
        battle.AddWatcher(watcherRoleId, side);
        log.Line($"battle {battle.Id}: role {watcherRoleId} watches side {side}");
        return new BattleSeating(battle.Id, [seat], Host, battlePort());
    }

    /// <summary>Sends each watcher the end of the stream and frees the watchers' seats.</summary>
    private void EndWatching(RunningBattle battle)
    {
        foreach (var watcher in battle.EndWatching())
        {
            if (assignments.Find(watcher) is { Watching: true } seat && seat.BattleId == battle.Id)
            {
                assignments.Remove(watcher, seat);
            }
        }
    }
}
