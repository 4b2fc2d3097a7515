namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>Level measures and the normalisation that keeps neighbouring sounds alike in loudness.</summary>
public static class Loudness
{
    private const int WindowFrames = SoundFormat.SampleRate / 10;

    /// <summary>The largest absolute sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Root mean square of every sample, in dB below full scale (-200 for silence).</summary>
    public static double RmsDb(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples)
            sum += s * s;
        return ToDb(Math.Sqrt(sum / Math.Max(1, samples.Length)));
    }

    /// <summary>The loudest 100 ms (root mean square, half-window steps) in dB below full scale; how short effects are compared.</summary>
    public static double ShortTermDb(ReadOnlySpan<float> samples)
    {
        int window = WindowFrames * SoundFormat.Channels;
        if (samples.Length <= window)
            return RmsDb(samples);
        double best = 0;
        for (int start = 0; start + window <= samples.Length; start += window / 2)
        {
            double sum = 0;
            foreach (var s in samples.Slice(start, window))
                sum += s * s;
            best = Math.Max(best, sum / window);
        }
        return ToDb(Math.Sqrt(best));
    }

    /// <summary>Converts a linear level to dB below full scale.</summary>
    public static double ToDb(double linear) => linear <= 1e-10 ? -200 : 20 * Math.Log10(linear);

    /// <summary>Scales the samples to the target level and rounds off any peak above <paramref name="ceiling"/> so nothing clips.</summary>
    internal static void Normalise(float[] samples, double targetDb, bool wholeLength, float ceiling = 0.89f)
    {
        double current = wholeLength ? RmsDb(samples) : ShortTermDb(samples);
        if (current <= -150)
            return;
        float gain = (float)Math.Pow(10, (targetDb - current) / 20);
        const float knee = 0.6f;
        float room = ceiling - knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i] * gain;
            float a = Math.Abs(x);
            if (a > knee)
                x = MathF.Sign(x) * (knee + room * MathF.Tanh((a - knee) / room));
            samples[i] = x;
        }
    }
}
