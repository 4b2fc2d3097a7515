using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Time;

/// <summary>Runs routines: each resumes once a frame when its wait is over, and ends when its owner is hidden.</summary>
public sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> _routines = [];

    /// <summary>How many routines are running.</summary>
    public int Count => _routines.Count;

    /// <summary>Starts a routine and runs it at once up to its first wait. A hidden owner gets a routine that is already done.</summary>
    public Routine Start(Component? owner, IEnumerator<Wait?> body)
    {
        var routine = new Routine(owner, body);
        if (owner != null && !owner.IsActive)
        {
            Log.Warning($"routine not started: {owner.GetType().Name} on {owner.Node?.Path} is not shown");
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Stops every routine owned by the component.</summary>
    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    internal void Resume(bool endOfFrame)
    {
        if (_routines.Count == 0) return;
        foreach (var r in _routines.ToArray())
        {
            if (r.IsDone) continue;
            if (r.AtEndOfFrame != endOfFrame) continue;
            if (!endOfFrame && clock.FrameCount < r.ResumeFrame) continue;
            if (r.Ready != null && !Ready(r)) continue;
            Step(r);
        }
        _routines.RemoveAll(r => r.IsDone);
    }

    private static bool Ready(Routine r)
    {
        try
        {
            return r.Ready!();
        }
        catch (Exception e)
        {
            Log.Exception(e, "routine wait condition");
            r.Stop();
            return false;
        }
    }

    private void Step(Routine r)
    {
        r.Ready = null;
        r.AtEndOfFrame = false;
        while (!r.IsDone && r.Bodies.Count > 0)
        {
            var body = r.Bodies.Peek();
            bool moved;
            try
            {
                moved = body.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"routine of {r.Owner?.GetType().Name ?? "engine"}");
                r.Stop();
                return;
            }
            if (r.IsDone) return;
            if (!moved)
            {
                r.Bodies.Pop().Dispose();
                continue;
            }
            if (Arm(r, body.Current)) return;
        }
        r.IsDone = true;
    }

    // Sets the routine's wait; false when the step nested a body that must run now.
    private bool Arm(Routine r, Wait? wait)
    {
        r.ResumeFrame = clock.FrameCount + 1;
        switch (wait)
        {
            case null:
                return true;
            case Wait.Frames f:
                r.ResumeFrame = clock.FrameCount + f.Count;
                return true;
            case Wait.ScaledSeconds s:
                var until = clock.Time + s.Duration;
                r.Ready = () => clock.Time >= until - 1e-6;
                return true;
            case Wait.UnscaledSeconds u:
                var untilReal = clock.UnscaledTime + u.Duration;
                r.Ready = () => clock.UnscaledTime >= untilReal - 1e-6;
                return true;
            case Wait.Condition c:
                r.Ready = c.Ready;
                return true;
            case Wait.EndOfFrameWait:
                r.AtEndOfFrame = true;
                return true;
            case Wait.Nested n:
                r.Bodies.Push(n.Body);
                return false;
            default:
                return true;
        }
    }
}
