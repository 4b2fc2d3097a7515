/*
 * Runs timed calls without real waiting: Invoke stores a method with its due time, and Advance
 * moves the clock, runs what is due and logs it in Fired.
 */
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

/// <summary>Timed calls on a clock that only moves when the test steps it.</summary>
internal sealed class SteppedTimers : ITimedCalls
{
    private readonly List<(Action Method, double Due)> _pending = [];

    public double Now { get; private set; }

    public List<(string Method, double At)> Fired { get; } = [];

    public void Invoke(Action method, float seconds)
    {
        // A method has at most one pending call, so invoking it again restarts its delay.
        Cancel(method);
        _pending.Add((method, Now + seconds));
    }

    public void Cancel(Action method) => _pending.RemoveAll(p => p.Method == method);

    public bool IsPending(Action method) => _pending.Exists(p => p.Method == method);

    public void Advance(double seconds)
    {
        Now += seconds;
        // The copy lets a due method schedule or cancel calls while the loop runs; the tiny margin
        // absorbs rounding.
        foreach (var due in _pending.Where(p => p.Due <= Now + 1e-9).ToList())
        {
            _pending.Remove(due);
            Fired.Add((due.Method.Method.Name, Now));
            due.Method();
        }
    }
}
