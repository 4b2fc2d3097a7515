namespace ThreeTemples.Engine.Audio;

/// <summary>A sound output that pulls interleaved float frames from a mixer.</summary>
public interface ISoundDevice
{
    /// <summary>Frames per second of the output.</summary>
    int SampleRate { get; }

    /// <summary>Interleaved channels per frame.</summary>
    int Channels { get; }

    /// <summary>Whether sound actually reaches a speaker.</summary>
    bool IsAudible { get; }

    /// <summary>Starts pulling: fill is called from the device's thread with a buffer to fill completely.</summary>
    void Start(Action<Span<float>> fill);

    /// <summary>Stops pulling; safe to call twice.</summary>
    void Stop();
}

/// <summary>A device that plays nothing: for the headless host and machines without sound.</summary>
public sealed class SilentSoundDevice : ISoundDevice
{
    /// <inheritdoc />
    public int SampleRate => 48000;

    /// <inheritdoc />
    public int Channels => 2;

    /// <inheritdoc />
    public bool IsAudible => false;

    /// <inheritdoc />
    public void Start(Action<Span<float>> fill) { }

    /// <inheritdoc />
    public void Stop() { }
}
