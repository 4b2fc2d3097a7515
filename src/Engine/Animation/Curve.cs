namespace ThreeTemples.Engine.Animation;

/// <summary>A curve of keys (time, value) with linear or eased segments; used in place of an ease or as a clip track.</summary>
public sealed class Curve
{
    private readonly List<(float Time, float Value, Ease Ease)> _keys = [];

    /// <summary>Creates a curve from (time, value) keys, sorted by time; segments ease linearly.</summary>
    public Curve(params (float Time, float Value)[] keys)
    {
        foreach (var (t, v) in keys) _keys.Add((t, v, Ease.Linear));
        _keys.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>Adds a key; the segment that ends at it uses the ease.</summary>
    public Curve Key(float time, float value, Ease ease = Ease.Linear)
    {
        _keys.Add((time, value, ease));
        _keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>The time of the last key (0 for an empty curve).</summary>
    public float Length => _keys.Count == 0 ? 0 : _keys[^1].Time;

    /// <summary>The value at time t, held flat before the first and after the last key.</summary>
    public float Evaluate(float t)
    {
        if (_keys.Count == 0) return 0;
        if (t <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Count; i++)
        {
            var (t1, v1, ease) = _keys[i];
            if (t > t1) continue;
            var (t0, v0, _) = _keys[i - 1];
            var span = t1 - t0;
            var k = span <= 0 ? 1 : Eases.Evaluate(ease, (t - t0) / span);
            return v0 + (v1 - v0) * k;
        }
        return _keys[^1].Value;
    }
}
