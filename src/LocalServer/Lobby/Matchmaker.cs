using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// The relaxed and ladder queues. Two roles waiting in one queue meet at once; a role left alone is given a robot
/// after <see cref="LoneWait"/>. Each matched role hears that the search is over, then where its battle is.
/// </summary>
internal sealed class Matchmaker(IBattleSeating seating, Func<string> robotId, ServerLog log)
{
    public static readonly TimeSpan DefaultLoneWait = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, Waiting> _waiting = [];
    private readonly Lock _gate = new();

    public TimeSpan LoneWait { get; init; } = DefaultLoneWait;

    /// <summary>Queues the role, or meets the one already waiting; false when the role is already queued.</summary>
    public async Task<bool> JoinAsync(Session session, int deckId, MatchKind kind)
    {
        var roleId = session.RoleId!;
        Waiting? opponent;
        Waiting me;
        lock (_gate)
        {
            if (_waiting.ContainsKey(roleId)) return false;
            opponent = _waiting.Values.FirstOrDefault(w => w.Kind == kind && !w.Session.IsClosed);
            me = new Waiting(session, deckId, kind, new CancellationTokenSource());
            if (opponent != null) _waiting.Remove(opponent.Session.RoleId ?? "");
            else _waiting[roleId] = me;
        }
        if (opponent != null)
        {
            opponent.Timer.Cancel();
            await MeetAsync(opponent, me);
            return true;
        }
        _ = AloneAsync(me);
        return true;
    }

    private async Task MeetAsync(Waiting first, Waiting second)
    {
        var seat = await seating.SeatPairAsync(first.Session.RoleId!, first.DeckId, second.Session.RoleId!, second.DeckId, second.Kind);
        log.Line($"game: {second.Kind} match of roles {first.Session.RoleId} and {second.Session.RoleId}{(seat.Address is null ? " could not open" : "")}");
        Matched(first.Session, seat);
        Matched(second.Session, seat);
    }

    /// <summary>Takes the role out of its queue; false when it was not waiting (already matched or never queued).</summary>
    public bool Leave(string roleId)
    {
        Waiting? waiting;
        lock (_gate)
        {
            if (!_waiting.Remove(roleId, out waiting)) return false;
        }
        waiting.Timer.Cancel();
        return true;
    }

    private async Task AloneAsync(Waiting me)
    {
        try
        {
            await Task.Delay(LoneWait, me.Timer.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        var roleId = me.Session.RoleId;
        if (roleId is null || !Leave(roleId) || me.Session.IsClosed) return;
        var robot = robotId();
        var seat = await seating.SeatAgainstRobotAsync(roleId, me.DeckId, robot, me.Kind);
        log.Line($"game: role {roleId} waited alone and meets robot {robot}{(seat.Address is null ? ", but the battle could not open" : "")}");
        Matched(me.Session, seat);
    }

    // A battle that could not open still ends the search, so that the client's searching screen goes away, and the
    // player is told why: itself in a battle already, its opponent in one, or the battle not started.
    private static void Matched(Session session, MatchSeat seat)
    {
        if (seat.Address is not { } found)
        {
            var why = seat.SeatedRole is null ? Battle.BattleTextKeys.BattleNotStarted
                : seat.SeatedRole == session.RoleId ? Battle.BattleTextKeys.InBattleAlready
                : Battle.BattleTextKeys.OpponentInBattle;
            session.Send(LoginMessages.MessageBoxFrame(why));
            session.Send(MatchMessages.AssignEndFrame);
            return;
        }
        session.Send(MatchMessages.HideCancelFrame);
        session.Send(MatchMessages.AssignEndFrame);
        session.Send(MatchMessages.BattleAddressFrame(found.Host, found.Port));
    }

    private sealed record Waiting(Session Session, int DeckId, MatchKind Kind, CancellationTokenSource Timer);
}
