using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// The relaxed and ladder queues. Two roles waiting in one queue meet at once; a role left alone is given a robot
/// after <see cref="LoneWait"/>. Each matched role hears that the search is over, then where its battle is.
/// </summary>
internal sealed class Matchmaker(IBattleSeating seating, Func<string> robotId, Func<int> battlePort, ServerLog log)
{
    public static readonly TimeSpan DefaultLoneWait = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, Waiting> _waiting = [];
    private readonly Lock _gate = new();

    public TimeSpan LoneWait { get; init; } = DefaultLoneWait;

    /// <summary>Queues the role, or meets the one already waiting; false when the role is already queued.</summary>
    public bool Join(Session session, int deckId, MatchKind kind)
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
            seating.SeatPair(opponent.Session.RoleId!, opponent.DeckId, roleId, deckId, kind);
            log.Line($"game: {kind} match of roles {opponent.Session.RoleId} and {roleId}");
            Matched(opponent.Session);
            Matched(session);
            return true;
        }
        _ = AloneAsync(me);
        return true;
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
        seating.SeatAgainstRobot(roleId, me.DeckId, robot, me.Kind);
        log.Line($"game: role {roleId} waited alone and meets robot {robot}");
        Matched(me.Session);
    }

    private void Matched(Session session)
    {
        session.Send(MatchMessages.HideCancelFrame);
        session.Send(MatchMessages.AssignEndFrame);
        session.Send(MatchMessages.BattleAddressFrame(LobbyContext.Host, battlePort()));
    }

    private sealed record Waiting(Session Session, int DeckId, MatchKind Kind, CancellationTokenSource Timer);
}
