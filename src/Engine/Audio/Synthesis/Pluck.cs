namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A plucked string built from a few harmonics whose upper ones fade first; exact in pitch and cheap to render.</summary>
internal static class Pluck
{
    private const int Harmonics = 6;

    /// <summary>Adds a pluck of the given pitch into <paramref name="buffer"/> from <paramref name="start"/>, wrapping past the end when <paramref name="wrap"/> is set.</summary>
    public static void Render(float[] buffer, double freq, double brightness, double decay, int start, float gain = 1f, bool wrap = false, int length = -1)
    {
        int frames = length > 0 ? length : buffer.Length - start;
        if (!wrap)
            frames = Math.Min(frames, buffer.Length - start);
        Span<double> cos = stackalloc double[Harmonics], sin = stackalloc double[Harmonics];
        Span<double> re = stackalloc double[Harmonics], im = stackalloc double[Harmonics];
        Span<double> amp = stackalloc double[Harmonics], fall = stackalloc double[Harmonics];
        int count = 0;
        for (int k = 1; k <= Harmonics; k++)
        {
            double f = freq * k;
            if (f > SoundFormat.SampleRate * 0.4)
                break;
            double w = 2 * Math.PI * f / SoundFormat.SampleRate;
            cos[count] = Math.Cos(w);
            sin[count] = Math.Sin(w);
            re[count] = 1;
            im[count] = 0;
            amp[count] = gain * Math.Pow(Math.Clamp(brightness, 0.05, 1), k - 1) / Math.Pow(k, 1.1);
            fall[count] = Math.Exp(-1.0 / (Math.Max(0.01, decay) / (1 + 0.7 * (k - 1)) * SoundFormat.SampleRate));
            count++;
        }
        int attack = SoundFormat.SampleRate / 500;
        int n = buffer.Length;
        for (int i = 0; i < frames; i++)
        {
            double sum = 0;
            for (int k = 0; k < count; k++)
            {
                double r = re[k] * cos[k] - im[k] * sin[k];
                im[k] = re[k] * sin[k] + im[k] * cos[k];
                re[k] = r;
                sum += im[k] * amp[k];
                amp[k] *= fall[k];
            }
            if (i < attack)
                sum *= (double)i / attack;
            int at = start + i;
            if (at >= n)
                at %= n;
            buffer[at] += (float)sum;
        }
    }
}
