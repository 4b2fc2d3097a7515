using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Lobby;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class BattleHall
{
    /// <summary>Gold a role takes for beating a robot.</summary>
    public const int RobotWinGold = 20;

    private readonly List<BattleResultsHandler> _handlers = [];
    private readonly Lock _handlerGate = new();

    /// <summary>Adds a writer of what a finished battle changes, run inside the settlement's transaction.</summary>
    public void AddResultsHandler(BattleResultsHandler handler)
    {
        lock (_handlerGate)
        {
            _handlers.Add(handler);
        }
    }

    /// <summary>Writes the battle's record and rewards in one command, then sends each player the settlement.</summary>
    private async Task SettleAsync(RunningBattle battle, string? robotId)
    {
        if (battle.CalledOff)
        {
            await CallOffAsync(battle);
            return;
        }
        var state = battle.State;
        var winner = state.Side(state.Winner ?? 0);
        var loser = state.Opponent(winner.Index);
        var result = new BattleResult(battle.Id, battle.Kind, winner.Seat.RoleId, loser.Seat.RoleId, robotId, state.Round, state.GaveUp);
        BattleResultsHandler[] handlers;
        lock (_handlerGate)
        {
            handlers = [.. _handlers];
        }
        var roles = state.Sides.Where(s => s.Seat.RoleId is not null).Select(s => s.Seat.RoleId!).ToList();
        try
        {
            Dictionary<string, BattleRewards> rewards = [];
            Dictionary<string, byte[][]> balances = [];
            try
            {
                // A battle between two robots, played for watchers, has nobody to record or reward.
                if (roles.Count > 0)
                {
                    (rewards, balances) = await store.RunAsync(() =>
                    {
                        BattleRecords.Ended(store, battle.Id);
                        BattleRecords.Write(store, result, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
                        var paid = roles.ToDictionary(role => role, role => Rewards(result, role, handlers));
                        return (paid, roles.ToDictionary(role => role, Balances));
                    });
                }
                log.Line($"battle {battle.Id}: settled, {winner.Seat.PlayerId} won in round {state.Round}");
            }
            catch (Exception fault)
            {
                // Whatever kept the record and the rewards from being written, the players still learn the result.
                log.Line($"battle {battle.Id}: the settlement was not written, {fault.GetType().Name}: {fault.Message}; the result goes out without rewards");
            }
            foreach (var side in state.Sides.Where(s => s.Seat.RoleId is not null))
            {
                var frame = BattleWriter.SettlementFrame(battle.Kind, side == winner, state.GaveUp && side == loser,
                    rewards.GetValueOrDefault(side.Seat.RoleId!, BattleRewards.None));
                battle.Deliver(side.Index, frame);
            }
            // What the battle paid (its gold, the tasks' and the pass's awards) reaches the main screen's counters now,
            // not at the next login.
            foreach (var (role, frames) in balances)
            {
                foreach (var frame in frames) TellRole(role, frame);
            }
        }
        finally
        {
            Free(battle, roles);
        }
    }

    /// <summary>A battle that never began is not recorded; its seats are freed, and a player who never loaded it is told.</summary>
    private async Task CallOffAsync(RunningBattle battle)
    {
        var roles = battle.State.Sides.Select(s => s.Seat.RoleId).OfType<string>().ToList();
        try
        {
            await store.RunAsync(() => BattleRecords.Ended(store, battle.Id));
        }
        catch (Exception fault) when (fault is Microsoft.Data.Sqlite.SqliteException or InvalidOperationException or ObjectDisposedException)
        {
            log.Line($"battle {battle.Id}: its end was not written, {fault.GetType().Name}: {fault.Message}");
        }
        finally
        {
            Free(battle, roles);
        }
        foreach (var role in battle.Absent)
        {
            TellRole(role, LoginMessages.MessageBoxFrame(BattleTextKeys.BattleNotStarted));
        }
    }

    /// <summary>
    /// The main sessions of the logged-in roles, which hear what reaches a role outside its battle: the settlement's
    /// balances, a battle called off before its player loaded it.
    /// </summary>
    public Lobby.Presence? MainSessions { get; init; }

    private void TellRole(string role, byte[] frame) => MainSessions?.Find(role)?.Send(frame);

    // The battle's watchers, seats and place in the hall go with it, however it ended.
    private void Free(RunningBattle battle, List<string> roles)
    {
        EndWatching(battle);
        foreach (var role in roles)
        {
            assignments.Remove(role);
        }
        _battles.TryRemove(battle.Id, out _);
    }

    // Every balance a settlement may change, as read inside its command.
    private byte[][] Balances(string role) =>
    [
        Lobby.RoleMessages.GoldFrame(store.ReadCurrency(role, Currency.Gold) ?? 0),
        Lobby.RoleMessages.DiamondFrame(store.ReadCurrency(role, Currency.Diamond) ?? 0),
        Lobby.RoleMessages.CardPieceFrame(store.ReadCurrency(role, Currency.CardPiece) ?? 0),
        CardMessages.PackCountFrame(decks.PacksInCommand(role)),
    ];

    private BattleRewards Rewards(BattleResult result, string role, BattleResultsHandler[] handlers)
    {
        var rewards = BattleRewards.None;
        if (result.Kind == BattleKind.Robot && result.WinnerRoleId == role)
        {
            store.AddCurrency(role, Currency.Gold, RobotWinGold);
            rewards = new BattleRewards([new BattleDrop((int)RewardType.Gold, "", RobotWinGold, 0)]);
        }
        foreach (var handler in handlers)
        {
            rewards = rewards.Add(handler(result, store, role));
        }
        return rewards;
    }
}
