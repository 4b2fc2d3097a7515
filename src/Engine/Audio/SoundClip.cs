namespace ThreeTemples.Engine.Audio;

/// <summary>Rendered PCM of one sound: interleaved stereo floats at <see cref="SoundFormat.SampleRate"/>.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    /// <summary>The sound item's name.</summary>
    public string Name { get; } = name;

    /// <summary>Interleaved left/right samples in -1..1.</summary>
    public float[] Samples { get; } = samples;

    /// <summary>Number of stereo frames.</summary>
    public int Frames => Samples.Length / SoundFormat.Channels;

    /// <summary>Length in seconds.</summary>
    public double Seconds => (double)Frames / SoundFormat.SampleRate;
}
