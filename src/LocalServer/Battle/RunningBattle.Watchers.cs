using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class RunningBattle
{
    /// <summary>The stream's end for a watcher who was sent out by the player: the battle cannot be watched.</summary>
    public const int WatchRefused = 2;

    /// <summary>The stream's end for a watcher who left: back to the main screen with no result and no message.</summary>
    public const int WatchLeft = 3;

    private readonly Dictionary<string, Watcher> _watchers = [];

    /// <summary>Starts a battle no player has to load a scene for, such as one between two robots.</summary>
    public void StartUnattended() => Guarded("an unattended start", () =>
    {
        if (State.Phase == BattlePhase.Waiting && State.Sides.All(s => s.Seat.IsRobot))
        {
            Start();
        }
    });

    /// <summary>A role may watch the battle from <paramref name="side"/> once its client has loaded the scene.</summary>
    public void AddWatcher(string roleId, int side)
    {
        lock (_gate)
        {
            _watchers[roleId] = new Watcher(side);
        }
    }

    /// <summary>The side the role watches from, or -1.</summary>
    public int WatchedSideOf(string roleId)
    {
        lock (_gate)
        {
            return _watchers.TryGetValue(roleId, out var watcher) ? watcher.Side : -1;
        }
    }

    /// <summary>
    /// A watcher's client has its battle scene loading: a running battle answers with its start as the watched side
    /// saw it (heroes, names, elements and card backs, which a client joining mid-way has never been sent), then its
    /// snapshot, log and the state the snapshot leaves out.
    /// </summary>
    public void AttachWatcher(string roleId, Session session)
    {
        lock (_gate)
        {
            if (!_watchers.TryGetValue(roleId, out var watcher))
            {
                return;
            }
            watcher.Session = session;
            if (State.Phase is BattlePhase.Opening or BattlePhase.Playing)
            {
                foreach (var frame in BattleWriter.RejoinFrames(State, watcher.Side, holdsBattle: false, _rules.ResumeEvents(watcher.Side), []))
                {
                    session.Send(frame);
                }
            }
        }
    }

    /// <summary>Ends one watcher's stream with <paramref name="code"/>; the battle goes on.</summary>
    public void DropWatcher(string roleId, int code)
    {
        lock (_gate)
        {
            if (_watchers.Remove(roleId, out var watcher) && watcher.Session is { IsClosed: false } session)
            {
                session.Send(BattleWriter.WatchResultFrame(code));
            }
        }
    }

    /// <summary>Ends every watcher's stream with the result as its side sees it; the roles that watched.</summary>
    public IReadOnlyList<string> EndWatching()
    {
        lock (_gate)
        {
            foreach (var watcher in _watchers.Values)
            {
                if (watcher.Session is { IsClosed: false } session)
                {
                    session.Send(BattleWriter.WatchResultFrame(State.Winner == watcher.Side ? 1 : 0));
                }
            }
            var roles = _watchers.Keys.ToList();
            _watchers.Clear();
            return roles;
        }
    }

    private bool HasAudience(int side) =>
        _sessions[side] is { IsClosed: false } || _watchers.Values.Any(w => w.Side == side && w.Session is { IsClosed: false });

    private void SendToWatchers(int side, byte[] frame)
    {
        foreach (var watcher in _watchers.Values)
        {
            if (watcher.Side == side && watcher.Session is { IsClosed: false } session)
            {
                _outgoing.Add((session, frame));
            }
        }
    }

    /// <summary>One watcher: the side it sees the battle from, and its battle connection once it is there.</summary>
    private sealed class Watcher(int side)
    {
        public int Side { get; } = side;

        public Session? Session { get; set; }
    }
}
