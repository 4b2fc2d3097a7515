using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Animation;

/// <summary>How a looping tween starts each new loop.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>A timed change of one value owned by a node: delay, ease or curve, loops and callbacks. Killed with its node.</summary>
public class Tween
{
    private readonly Action<float>? _apply;
    private Action? _onComplete;
    private Action? _onUpdate;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _started;
    private Action? _onStart;
    private Action? _onKill;

    /// <summary>Creates a tween that calls apply with eased progress 0..1 over the duration.</summary>
    public Tween(Node? owner, string? key, float duration, Action<float>? apply)
    {
        Owner = owner;
        Key = key;
        Duration = Math.Max(0, duration);
        _apply = apply;
    }

    /// <summary>The node the tween belongs to (null for a free tween).</summary>
    public Node? Owner { get; }

    /// <summary>The animated property's name; a newer tween of the same owner and key kills this one.</summary>
    public string? Key { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    /// <summary>Seconds waited before the first loop.</summary>
    public float DelaySeconds { get; private set; }

    /// <summary>Whether the tween runs on unscaled time.</summary>
    public bool Unscaled { get; private set; }

    /// <summary>Seconds played so far, delay excluded.</summary>
    public float Elapsed { get; private set; }

    /// <summary>True once the tween completed or was killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>True when it reached its end (not killed before it).</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Total seconds including delay and loops (infinite loops count as one).</summary>
    public float TotalLength => DelaySeconds + Duration * Math.Max(1, _loops);

    /// <summary>Sets the delay before the tween starts.</summary>
    public Tween Delay(float seconds)
    {
        DelaySeconds = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Sets the ease (default out-quad).</summary>
    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>Uses a curve over 0..1 in place of the ease.</summary>
    public Tween SetCurve(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Plays the given number of loops (-1 forever).</summary>
    public Tween Loops(int count, LoopMode mode = LoopMode.Restart)
    {
        _loops = count == 0 ? 1 : count;
        _loopMode = mode;
        return this;
    }

    /// <summary>Runs on unscaled time.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Adds a callback run once when the tween reaches its end (not when killed).</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Adds a callback run once when the tween is stopped before its end, by code or by a newer tween of its property (not when its node goes).</summary>
    public Tween OnKill(Action callback)
    {
        _onKill += callback;
        return this;
    }

    /// <summary>Adds a callback run after every update.</summary>
    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Adds a callback run when the delay is over and the first value is applied.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Stops the tween where it is; with complete, jumps to its end and runs its completion first.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone) return;
        if (complete)
        {
            CompleteNow();
            Finish();
            return;
        }
        IsDone = true;
        Invoke(_onKill, "kill");
    }

    /// <summary>Stops the tween without any callback: its node is gone.</summary>
    internal void Abandon() => IsDone = true;

    /// <summary>Puts the animated value at its end pose.</summary>
    protected virtual void CompleteNow() => Apply(EndShape());

    private float EndShape() => _loopMode == LoopMode.Yoyo && _loops > 0 && _loops % 2 == 0 ? Shape(0) : Shape(1);

    /// <summary>Applies eased progress 0..1 of one loop.</summary>
    protected virtual void Apply(float progress) => _apply?.Invoke(progress);

    /// <summary>The eased value of raw progress p.</summary>
    protected float Shape(float p) => _curve?.Evaluate(p) ?? Eases.Evaluate(_ease, p);

    private float _delayLeft = -1;

    /// <summary>Advances the tween by dt seconds; returns false once done.</summary>
    internal bool Advance(float dt)
    {
        if (IsDone) return false;
        if (Owner is { IsDestroyed: true })
        {
            IsDone = true;
            return false;
        }
        if (_delayLeft < 0) _delayLeft = DelaySeconds;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) return true;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        if (!_started)
        {
            _started = true;
            Invoke(_onStart, "start");
        }
        Elapsed += dt;
        if (!Play(dt))
        {
            Finish();
            return false;
        }
        Invoke(_onUpdate, "update");
        return !IsDone;
    }

    /// <summary>Plays dt more seconds of the body; false once the body has reached its end.</summary>
    protected virtual bool Play(float dt)
    {
        if (Duration <= 0)
        {
            Apply(Shape(1));
            return false;
        }
        var loop = (int)(Elapsed / Duration);
        if (_loops > 0 && loop >= _loops)
        {
            Apply(EndShape());
            return false;
        }
        var p = Elapsed / Duration - loop;
        if (_loopMode == LoopMode.Yoyo && loop % 2 == 1) p = 1 - p;
        Apply(Shape(p));
        return true;
    }

    private void Finish()
    {
        IsDone = true;
        IsCompleted = true;
        Invoke(_onUpdate, "update");
        Invoke(_onComplete, "complete");
    }

    private void Invoke(Action? callback, string what)
    {
        if (callback == null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween {what} callback on {Owner?.Path}");
        }
    }
}
