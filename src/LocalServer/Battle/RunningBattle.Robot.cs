using ThreeTemples.LocalServer.Battle.Robots;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class RunningBattle
{
    /// <summary>A turn of the robot never takes more steps than this, whatever the policy says.</summary>
    private const int MaxRobotSteps = 40;

    /// <summary>How often the robot looks again while the other side makes a choice the battle waits for.</summary>
    private static readonly TimeSpan ChoiceWait = TimeSpan.FromMilliseconds(100);

    /// <summary>The robot's turn: one move per pause, through the same rules a player's commands go through.</summary>
    private async Task PlayRobotTurnAsync(int side, int serial)
    {
        // Off the caller's lock and thread, so that a zero pause does not play the whole turn inside the end of the last.
        await Task.Yield();
        var waiting = false;
        for (var step = 0; step <= MaxRobotSteps; step++)
        {
            try
            {
                await Task.Delay(waiting ? ChoiceWait : _timing.RobotPause, _timing.Clock, _stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            var done = false;
            waiting = false;
            Guarded("a robot move", () =>
            {
                if (serial != _turnSerial || State.Phase != BattlePhase.Playing)
                {
                    done = true;
                    return;
                }
                if (State.Pending?.Side == 1 - side || State.PendingFind?.Side == 1 - side)
                {
                    // A deathcry of the player's troop asks the player on the robot's turn; the robot waits for it.
                    waiting = true;
                    return;
                }
                var move = step < MaxRobotSteps ? RobotPolicy.Next(_rules, side) : null;
                if (move is null)
                {
                    done = true;
                    FinishTurn(side, automatic: false);
                    return;
                }
                try
                {
                    Publish(RobotPolicy.Apply(_rules, side, move));
                }
                catch (BattleRefusal refusal)
                {
                    // The same refused move would be chosen again at every pause, so the turn ends here instead.
                    _log.Line($"battle {Id}: a robot move refused, {refusal.Message}; the robot ends its turn");
                    done = true;
                    FinishTurn(side, automatic: false);
                    return;
                }
                done = FinishIfOver();
            });
            if (done)
            {
                return;
            }
            step -= waiting ? 1 : 0;
        }
    }

}
