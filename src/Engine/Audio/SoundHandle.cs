namespace ThreeTemples.Engine.Audio;

/// <summary>One playing instance of a sound item; the player changes its volume or stops it through this handle.</summary>
public sealed class SoundHandle
{
    internal SoundHandle(SoundItem item, float volume, long startFrame, long offsetFrames, bool loop, bool isMusic)
    {
        Item = item;
        TargetVolume = volume;
        CurrentVolume = volume;
        StartFrame = startFrame;
        Position = offsetFrames;
        Loop = loop;
        IsMusic = isMusic;
    }

    /// <summary>The item this instance plays.</summary>
    public SoundItem Item { get; }

    /// <summary>The item's name.</summary>
    public string Name => Item.Name;

    /// <summary>True for the player's music instance.</summary>
    public bool IsMusic { get; }

    /// <summary>True for an instance that repeats until stopped.</summary>
    public bool Loop { get; }

    /// <summary>The volume the instance plays at (0..1); changes glide over a few milliseconds to avoid clicks.</summary>
    public float Volume => TargetVolume;

    /// <summary>True until the instance ends or is stopped.</summary>
    public bool IsPlaying => !Finished;

    internal float TargetVolume;
    internal float CurrentVolume;
    internal long StartFrame;
    internal long Position;
    internal bool Stopping;
    internal bool Finished;
}
