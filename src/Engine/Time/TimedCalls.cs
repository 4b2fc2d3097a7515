using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Time;

/// <summary>Calls of a method after a delay, optionally repeating, kept per owner; they go on while the owner is hidden.</summary>
public sealed class TimedCalls(Clock clock)
{
    private sealed class Pending
    {
        public required Component Owner;
        public required Action Method;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    private readonly List<Pending> _pending = [];

    /// <summary>Schedules a call; with replace, a pending call of the same method on the same owner is cancelled first.</summary>
    public void Schedule(Component owner, Action method, float delay, float repeat, bool replace)
    {
        if (owner.IsDestroyed) return;
        if (replace) Cancel(owner, method);
        _pending.Add(new Pending
        {
            Owner = owner,
            Method = method,
            Due = clock.Time + Math.Max(0, delay),
            Repeat = repeat,
        });
    }

    /// <summary>Cancels every pending call of the method on the owner.</summary>
    public void Cancel(Component owner, Action method)
    {
        foreach (var p in _pending)
            if (p.Owner == owner && p.Method.Equals(method)) p.Cancelled = true;
    }

    /// <summary>Cancels every pending call of the owner.</summary>
    public void CancelAll(Component owner)
    {
        foreach (var p in _pending)
            if (p.Owner == owner) p.Cancelled = true;
    }

    /// <summary>The calls still to come, of owners not destroyed.</summary>
    public int Count => _pending.Count(p => !p.Cancelled && !p.Owner.IsDestroyed);

    /// <summary>Whether a call of the method is pending on the owner.</summary>
    public bool IsPending(Component owner, Action method) =>
        _pending.Any(p => !p.Cancelled && p.Owner == owner && p.Method.Equals(method));

    internal void Run()
    {
        if (_pending.Count == 0) return;
        foreach (var p in _pending.ToArray())
        {
            if (p.Cancelled || p.Owner.IsDestroyed || clock.Time < p.Due - 1e-6) continue;
            if (p.Repeat > 0) p.Due += p.Repeat;
            else p.Cancelled = true;
            try
            {
                p.Method();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"timed call {p.Method.Method.Name} of {p.Owner.GetType().Name}");
            }
        }
        _pending.RemoveAll(p => p.Cancelled || p.Owner.IsDestroyed);
    }
}
