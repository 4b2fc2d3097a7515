using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Animation;

/// <summary>Tweens and callbacks placed on one timeline and played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _items = [];
    private readonly List<(float At, Action Callback, bool Fired)> _callbacks = [];
    private float _end;
    private float _lastStart;

    /// <summary>Creates an empty sequence owned by a node.</summary>
    public Sequence(Node? owner) : base(owner, null, 0, null) { }

    private float _length;

    /// <summary>Seconds from the start of the sequence to its last item's end.</summary>
    public float Length => _length;

    /// <summary>Places a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_end, tween);

    /// <summary>Places a tween at the start of the last appended item.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Places a tween at a time of the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        Game.Tweens.Detach(tween);
        _items.Add((at, tween));
        _lastStart = at;
        _end = Math.Max(_end, at + tween.TotalLength);
        _length = Math.Max(_length, _end);
        return this;
    }

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        _end += Math.Max(0, seconds);
        _length = Math.Max(_length, _end);
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public Sequence AppendCallback(Action callback)
    {
        _callbacks.Add((_end, callback, false));
        return this;
    }

    private float _time;

    /// <inheritdoc />
    protected override bool Play(float dt)
    {
        _time += dt;
        foreach (var (at, tween) in _items)
        {
            if (_time < at || tween.IsDone) continue;
            var local = Math.Min(dt, _time - at);
            tween.Advance(local);
        }
        for (var i = 0; i < _callbacks.Count; i++)
        {
            var (at, cb, fired) = _callbacks[i];
            if (fired || _time < at) continue;
            _callbacks[i] = (at, cb, true);
            cb();
        }
        if (_time < _length) return true;
        FinishAll();
        return false;
    }

    /// <inheritdoc />
    protected override void Apply(float progress) { }

    /// <inheritdoc />
    protected override void CompleteNow() => FinishAll();

    private void FinishAll()
    {
        foreach (var (_, tween) in _items)
            if (!tween.IsDone) tween.Kill(complete: true);
        for (var i = 0; i < _callbacks.Count; i++)
        {
            var (at, cb, fired) = _callbacks[i];
            if (fired) continue;
            _callbacks[i] = (at, cb, true);
            cb();
        }
    }
}
