using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class RunningBattle
{
    /// <summary>Whether the battle ended before it began: nobody won, and nothing is recorded or paid.</summary>
    public bool CalledOff { get; private set; }

    /// <summary>The roles whose clients never loaded the battle, once it has been called off.</summary>
    public IReadOnlyList<string> Absent { get; private set; } = [];

    /// <summary>Calls the battle off unless every player has loaded it within <paramref name="wait"/>.</summary>
    public void CallOffUnlessJoined(TimeSpan wait) => _ = After(wait, () =>
    {
        if (State.Phase == BattlePhase.Waiting)
        {
            CallOff("not every player loaded it in time");
        }
    });

    /// <summary>
    /// Ends a battle that has not begun. Each player on its board is told that the opponent never joined and
    /// is sent off the board without a result; the settlement that follows only frees the seats. Under the lock.
    /// </summary>
    private void CallOff(string why)
    {
        CalledOff = true;
        Absent = [.. State.Sides.Where(s => !s.Seat.IsRobot && _sessions[s.Index] is null).Select(s => s.Seat.RoleId!)];
        State.Phase = BattlePhase.Over;
        _log.Line($"battle {Id}: called off before it began, {why}");
        for (var side = 0; side < 2; side++)
        {
            SendToPlayer(side, LoginMessages.MessageBoxFrame(BattleTextKeys.OpponentNeverJoined));
            SendToPlayer(side, BattleWriter.WatchResultFrame(WatchLeft));
        }
        _turnSerial++;
        _stop.Cancel();
        ThreadPool.QueueUserWorkItem(_ => Ended?.Invoke(this));
    }
}
