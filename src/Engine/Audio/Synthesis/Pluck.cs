namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A plucked string built from a few harmonics whose upper ones fade first; exact in pitch and cheap to render.</summary>
internal static class Pluck
{
    private const int Harmonics = 6;
    private const double AudibleDecays = 5.8; // about -50 dB, well under the rest of a mix

    /// <summary>Adds a pluck of the given pitch into <paramref name="buffer"/> from <paramref name="start"/>, wrapping past the end when <paramref name="wrap"/> is set.</summary>
    public static void Render(float[] buffer, double freq, double brightness, double decay, int start, float gain = 1f, bool wrap = false, int length = -1)
    {
        int frames = length > 0 ? length : buffer.Length - start;
        if (!wrap)
            frames = Math.Min(frames, buffer.Length - start);
        int n = buffer.Length;
        int attack = SoundFormat.SampleRate / 500;
        for (int k = 1; k <= Harmonics; k++)
        {
            double f = freq * k;
            if (f > SoundFormat.SampleRate * 0.4)
                break;
            double tau = Math.Max(0.01, decay) / (1 + 0.7 * (k - 1)) * SoundFormat.SampleRate;
            int count = Math.Min(frames, (int)(tau * AudibleDecays));
            double w = 2 * Math.PI * f / SoundFormat.SampleRate;
            // A rotating phasor that shrinks a little each sample: a decaying sine without a sine or an exponential per sample.
            double fall = Math.Exp(-1.0 / tau);
            double c = Math.Cos(w) * fall, s = Math.Sin(w) * fall;
            double re = gain * Math.Pow(Math.Clamp(brightness, 0.05, 1), k - 1) / Math.Pow(k, 1.1), im = 0;
            for (int i = 0; i < count; i++)
            {
                double r = re * c - im * s;
                im = re * s + im * c;
                re = r;
                double v = i < attack ? im * i / attack : im;
                int at = start + i;
                if (at >= n)
                    at %= n;
                buffer[at] += (float)v;
            }
        }
    }
}
