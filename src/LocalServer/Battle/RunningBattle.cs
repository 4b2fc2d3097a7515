using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// One battle being played: its rules, the sessions of its players and its clocks. Every command, clock and robot
/// step runs under one lock, so that the state changes one command at a time and the frames leave in order.
/// </summary>
internal sealed partial class RunningBattle
{
    private readonly Lock _gate = new();
    private readonly BattleRules _rules;
    private readonly Session?[] _sessions = new Session?[2];
    private readonly BattleTiming _timing;
    private readonly ServerLog _log;
    private readonly CancellationTokenSource _stop = new();

    /// <summary>The frames a step queued, in order, each with the session it goes to; sent when the step ends.</summary>
    private readonly List<(Session Session, byte[] Frame)> _outgoing = [];
    private readonly List<Session> _flushed = [];
    private int _turnSerial;
    private bool _openingClockStarted;

    public RunningBattle(int id, BattleKind kind, BattleState state, CardLibrary cards, BattleTiming timing, ServerLog log)
    {
        Id = id;
        Kind = kind;
        _timing = timing;
        _log = log;
        _rules = new BattleRules(state, cards, what => log.Line($"battle {id}: {what}"));
    }

    public int Id { get; }

    public BattleKind Kind { get; }

    public BattleState State => _rules.State;

    /// <summary>Raised once, outside the lock, when the battle has ended.</summary>
    public event Action<RunningBattle>? Ended;

    /// <summary>The side a role sits on, or -1.</summary>
    public int SideOf(string roleId) => Array.FindIndex(State.Sides, s => s.Seat.RoleId == roleId);

    /// <summary>
    /// The role's client has its battle scene loading: the battle starts once every player is there; a battle
    /// already running answers with what a rejoining client is sent instead.
    /// </summary>
    public void Attach(int side, Session session)
    {
        lock (_gate)
        {
            _sessions[side] = session;
            if (State.Phase == BattlePhase.Waiting)
            {
                if (State.Sides.All(s => s.Seat.IsRobot || _sessions[s.Index] is not null))
                {
                    Start();
                }
            }
            else if (State.Phase != BattlePhase.Over)
            {
                // A guide battle's opening follows its script, which a second deal would break.
                var frames = State.Phase == BattlePhase.Opening && Guide is null
                    ? BattleWriter.OpeningRejoinFrames(State, side, _openingClockStarted)
                    : BattleWriter.RejoinFrames(State, side, session.HoldsBattle, _rules.ResumeEvents(side), ResumeGuideFrames());
                foreach (var frame in frames)
                {
                    session.Send(frame);
                }
            }
            Flush();
        }
    }

    /// <summary>Sends one player, and not its watchers, a frame after the battle's end, such as the settlement.</summary>
    public void Deliver(int side, byte[] frame)
    {
        lock (_gate)
        {
            SendToPlayer(side, frame);
            Flush();
        }
    }

    /// <summary>Stops the clocks and the robot; the battle is left where it stands.</summary>
    public void Stop() => _stop.Cancel();

    /// <summary>A frame for one side's player and for whoever watches the battle from that side.</summary>
    private void SendTo(int side, byte[] frame)
    {
        SendToPlayer(side, frame);
        SendToWatchers(side, frame);
    }

    private void SendToPlayer(int side, byte[] frame)
    {
        if (_sessions[side] is { IsClosed: false } session)
        {
            _outgoing.Add((session, frame));
        }
    }

    /// <summary>
    /// Sends what the step queued as one buffer a session: an answer of many frames leaves in one write, not in
    /// one wake of the session's writer a frame. Called under the lock, so that steps never interleave.
    /// </summary>
    private void Flush()
    {
        if (_outgoing.Count == 0)
        {
            return;
        }
        // A player and perhaps a watcher or two: a pass over the queue for each session is cheaper than grouping it.
        _flushed.Clear();
        for (var first = 0; first < _outgoing.Count; first++)
        {
            var session = _outgoing[first].Session;
            if (_flushed.Contains(session))
            {
                continue;
            }
            _flushed.Add(session);
            var length = 0;
            for (var i = first; i < _outgoing.Count; i++)
            {
                length += _outgoing[i].Session == session ? _outgoing[i].Frame.Length : 0;
            }
            var buffer = new byte[length];
            for (int i = first, at = 0; i < _outgoing.Count; i++)
            {
                if (_outgoing[i].Session == session)
                {
                    _outgoing[i].Frame.CopyTo(buffer, at);
                    at += _outgoing[i].Frame.Length;
                }
            }
            session.Send(buffer);
        }
        _outgoing.Clear();
    }

    private void SendToBoth(Func<int, byte[]> frame)
    {
        SendTo(0, frame(0));
        SendTo(1, frame(1));
    }

    /// <summary>
    /// One answer to both players inside its stack brackets, each frame as that player sees it. A choice it leaves
    /// to a robot is answered at once, in brackets of its own, so that a robot never holds up the battle.
    /// </summary>
    private void Publish(IReadOnlyList<BattleEvent> events)
    {
        PublishFrames(events);
        while (State.Phase == BattlePhase.Playing && State.Pending is { } choice && State.Side(choice.Side).Seat.IsRobot)
        {
            PublishFrames(_rules.AnswerForSide(choice.Side));
        }
    }

    private void PublishFrames(IReadOnlyList<BattleEvent> events)
    {
        for (var viewer = 0; viewer < 2; viewer++)
        {
            if (!HasAudience(viewer))
            {
                continue;
            }
            SendTo(viewer, BattleWriter.ForceBeginFrame(true));
            foreach (var e in events)
            {
                foreach (var frame in BattleWriter.Frames(e, viewer))
                {
                    SendTo(viewer, frame);
                }
            }
            SendTo(viewer, BattleWriter.ForceEndFrame(true));
        }
    }
}
