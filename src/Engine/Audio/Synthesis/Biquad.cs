/*
 * Filters a signal one sample at a time. Set must run first, since zero coefficients give silence;
 * Process then weighs each input with the last two inputs and outputs. Set leaves that history
 * alone, so callers can retune it mid-signal.
 */
namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A second-order filter in direct form I.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    /// <summary>Sets the coefficients for a filter kind at a cutoff and resonance.</summary>
    public void Set(string type, double freq, double q)
    {
        // The cutoff stays between 10 and 21600 Hz, below half the sample rate, where the formulas
        // hold.
        freq = Math.Clamp(freq, 10, SoundFormat.SampleRate * 0.45);
        double w = 2 * Math.PI * freq / SoundFormat.SampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * Math.Max(0.1, q));
        double b0, b1, b2;
        switch (type)
        {
            case "highpass":
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2;
                break;
            case "bandpass":
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
            // Any other type name gives a low-pass.
            default:
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2;
                break;
        }
        double a0 = 1 + alpha;
        _b0 = (float)(b0 / a0); _b1 = (float)(b1 / a0); _b2 = (float)(b2 / a0);
        _a1 = (float)(-2 * cos / a0); _a2 = (float)((1 - alpha) / a0);
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return y;
    }
}
