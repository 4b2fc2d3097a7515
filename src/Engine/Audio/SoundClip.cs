namespace ThreeTemples.Engine.Audio;

/// <summary>
/// Rendered PCM of one sound: interleaved stereo at <see cref="SoundFormat.SampleRate"/>, kept as 16-bit samples (the
/// depth the device plays and a WAV file holds), half of what the synthesiser's floats would take.
/// </summary>
public sealed class SoundClip
{
    /// <summary>What one step of a 16-bit sample is worth in -1..1.</summary>
    public const float Step = 1f / short.MaxValue;

    /// <summary>Keeps the synthesiser's samples (-1..1, clamped) as 16-bit values.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples)
    {
        Name = name;
        Pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            Pcm[i] = ToPcm(samples[i]);
    }

    /// <summary>The sound item's name.</summary>
    public string Name { get; }

    /// <summary>Interleaved left/right 16-bit samples.</summary>
    public short[] Pcm { get; }

    /// <summary>The samples in -1..1, decoded into a new array (for measuring; the mixer reads <see cref="Pcm"/>).</summary>
    public float[] Samples
    {
        get
        {
            var samples = new float[Pcm.Length];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = Pcm[i] * Step;
            return samples;
        }
    }

    /// <summary>Bytes the samples take.</summary>
    public long Bytes => (long)Pcm.Length * sizeof(short);

    /// <summary>Number of stereo frames.</summary>
    public int Frames => Pcm.Length / SoundFormat.Channels;

    /// <summary>Length in seconds.</summary>
    public double Seconds => (double)Frames / SoundFormat.SampleRate;

    /// <summary>A sample in -1..1 as the nearest 16-bit value.</summary>
    public static short ToPcm(float sample) => (short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
