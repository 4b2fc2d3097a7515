namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A steady oscillator of one pitch: triangle, saw or sine (the sine as a rotating phasor, without a sine call per sample).</summary>
internal struct Oscillator
{
    private readonly int _kind;
    private readonly double _step, _cos, _sin;
    private double _phase, _re, _im;

    public Oscillator(string wave, double freq, double phase)
    {
        _kind = wave switch { "saw" => 1, "sine" => 2, _ => 0 };
        _step = freq / SoundFormat.SampleRate;
        _phase = phase - Math.Floor(phase);
        double w = 2 * Math.PI * _step;
        (_cos, _sin) = (Math.Cos(w), Math.Sin(w));
        (_re, _im) = (Math.Cos(2 * Math.PI * _phase), Math.Sin(2 * Math.PI * _phase));
    }

    /// <summary>The next sample in -1..1.</summary>
    public float Next()
    {
        if (_kind == 2)
        {
            double r = _re * _cos - _im * _sin;
            _im = _re * _sin + _im * _cos;
            _re = r;
            return (float)_im;
        }
        double p = _phase;
        _phase += _step;
        if (_phase >= 1)
            _phase -= 1;
        return _kind == 1 ? (float)(2 * p - 1) : (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }
}
