namespace ThreeTemples.Engine.Audio;

/// <summary>Fills an interleaved stereo float buffer of the given number of frames.</summary>
public delegate void SoundRenderCallback(Span<float> interleaved, int frames);

/// <summary>An output for mixed sound: pulls interleaved float frames from a callback while started.</summary>
public interface ISoundDevice : IDisposable
{
    /// <summary>Frames per second the device plays; the mixer renders at this rate.</summary>
    int SampleRate { get; }

    /// <summary>Interleaved channels per frame (always 2 here).</summary>
    int Channels { get; }

    /// <summary>True while a real output plays what the callback renders.</summary>
    bool IsAudible { get; }

    /// <summary>Starts pulling frames from the callback, possibly on another thread; a second call replaces the callback.</summary>
    void Start(SoundRenderCallback render);

    /// <summary>Stops pulling frames; harmless when not started.</summary>
    void Stop();
}
