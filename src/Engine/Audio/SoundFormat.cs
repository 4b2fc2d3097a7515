namespace ThreeTemples.Engine.Audio;

/// <summary>The one sample format every clip, the mixer and the device share.</summary>
public static class SoundFormat
{
    /// <summary>Frames per second.</summary>
    public const int SampleRate = 48000;

    /// <summary>Interleaved channels per frame (left, right).</summary>
    public const int Channels = 2;
}
