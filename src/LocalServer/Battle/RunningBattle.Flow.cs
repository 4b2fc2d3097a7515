using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Robots;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class RunningBattle
{
    private void Start()
    {
        if (Guide is not null)
        {
            StartGuide();
            return;
        }
        _rules.DealOpeningHands();
        SendToBoth(viewer => BattleWriter.BeginFrame(State, viewer));
        SendToBoth(viewer => BattleWriter.OpeningHandFrame(State, viewer));
        foreach (var robot in State.Sides.Where(s => s.Seat.IsRobot))
        {
            var marked = robot.Hand.Select(RobotPolicy.Exchanges).ToList();
            if (marked.Contains(true))
            {
                _rules.Exchange(robot.Index, marked);
            }
            MarkReady(robot.Index);
        }
        // The client shows the exchange only after its intro: counted from the opening hand, the clock would spend
        // a slow machine's choice on the intro, so it starts when the exchange can be seen, and the countdown says so.
        _ = After(_timing.OpeningIntro, StartOpeningClock);
    }

    private void StartOpeningClock()
    {
        if (State.Phase != BattlePhase.Opening)
        {
            return;
        }
        _openingClockStarted = true;
        SendToBoth(_ => BattleWriter.OpeningCountdownFrame());
        _ = After(_timing.Opening, () =>
        {
            foreach (var side in State.Sides.Where(s => !s.Ready))
            {
                MarkReady(side.Index);
            }
        });
    }

    private void MarkReady(int side)
    {
        if (State.Phase != BattlePhase.Opening || State.Side(side).Ready)
        {
            return;
        }
        var both = _rules.SetReady(side);
        SendToBoth(viewer => BattleWriter.ReadyOneSideFrame(viewer == side));
        if (!both)
        {
            return;
        }
        SendToBoth(viewer => BattleWriter.DoneOpeningHandFrame(State.Side(viewer)));
        SendToBoth(viewer => BattleWriter.ReadyToGoFrame(State, viewer));
        SendToBoth(_ => BattleWriter.ForceBeginFrame(true));
        SendToBoth(viewer => BattleWriter.EnemyOpeningHandFrame(State, viewer));
        for (var viewer = 0; viewer < 2; viewer++)
        {
            foreach (var frame in BattleWriter.OpeningDeckCountFrames(State, viewer))
            {
                SendTo(viewer, frame);
            }
        }
        SendToBoth(_ => BattleWriter.ForceEndFrame(true));
        SendStagedAreas();
        BeginTurn(State.FirstSide);
    }

    private void BeginTurn(int side)
    {
        if (Guide is not null)
        {
            BeginGuideTurn(side);
            return;
        }
        var serial = ++_turnSerial;
        SendToBoth(viewer => BattleWriter.RoundStartBeginFrame(viewer == side));
        Publish(_rules.StartTurn(side));
        SendToBoth(_ => BattleWriter.RoundStartEndFrame());
        if (FinishIfOver())
        {
            return;
        }
        _ = After(_timing.Turn - _timing.Overtime, () =>
        {
            if (serial == _turnSerial)
            {
                SendToBoth(_ => BattleWriter.RoundCountdownFrame(BattleTiming.CountdownCount));
                _ = After(_timing.Overtime, () =>
                {
                    if (serial == _turnSerial)
                    {
                        _log.Line($"battle {Id}: the clock ended side {side}'s turn");
                        FinishTurn(side, automatic: true);
                    }
                });
            }
        });
        if (State.Side(side).Seat.IsRobot)
        {
            _ = PlayRobotTurnAsync(side, serial);
        }
    }

    private void FinishTurn(int side, bool automatic)
    {
        if (automatic && State.PendingFind?.Side == side)
        {
            // A pick left open when the clock runs out takes the first offered card.
            Publish(_rules.ChooseFound(side, 0));
        }
        if (automatic && State.Pending is { } choice)
        {
            // A choice left open when the clock runs out is made as the robot would make it.
            Publish(_rules.AnswerForSide(choice.Side));
        }
        var heldCopy = State.Side(side).HeldCopy is not null;
        var events = _rules.EndTurn(side);
        _turnSerial++;
        SendToBoth(_ => BattleWriter.RoundFinishBeginFrame(automatic || heldCopy));
        Publish(events);
        SendToBoth(viewer => BattleWriter.RoundFinishEndFrame(viewer == side));
        if (!FinishIfOver())
        {
            BeginTurn(_rules.NextTurn(side));
        }
    }

    /// <summary>Ends the battle when the rules say it is over; the settlement follows outside the lock.</summary>
    private bool FinishIfOver()
    {
        if (State.Phase != BattlePhase.Over)
        {
            return false;
        }
        _turnSerial++;
        _stop.Cancel();
        ThreadPool.QueueUserWorkItem(_ => Ended?.Invoke(this));
        return true;
    }

    /// <summary>Runs <paramref name="action"/> under the lock after a delay, unless the battle stopped meanwhile.</summary>
    private async Task After(TimeSpan delay, Action action)
    {
        try
        {
            await Task.Delay(delay, _timing.Clock, _stop.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        Guarded("a timed step", action);
    }

    /// <summary>Whatever goes wrong inside one step is logged; the battle and its thread go on.</summary>
    private void Guarded(string what, Action action)
    {
        lock (_gate)
        {
            if (State.Phase == BattlePhase.Over)
            {
                return;
            }
            try
            {
                action();
            }
            catch (BattleRefusal refusal)
            {
                _log.Repeated(LogKinds.BattleCommandRefused, $"battle {Id}: {what} refused, {refusal.Message}");
            }
            catch (Exception fault)
            {
                // A fault in one step must not take the battle or its players' connections down with it.
                _log.Line($"battle {Id}: {what} failed, {fault.GetType().Name}: {fault.Message}");
            }
            finally
            {
                Flush();
            }
        }
    }
}
