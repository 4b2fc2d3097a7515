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

    /// <summary>Completes once the instance has its rendered clip and can be heard (at once for all but a music loop rendered on first play).</summary>
    public Task Ready => _ready.Task;

    private readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal void Begin(SoundClip clip)
    {
        Clip = clip;
        _ready.TrySetResult();
    }

    internal void Abandon() => _ready.TrySetResult();

    /// <summary>True until the instance ends or is stopped.</summary>
    public bool IsPlaying => !Finished;

    // Null while a music loop is still being rendered; the instance is silent until then.
    internal volatile SoundClip? Clip;
    internal float TargetVolume;
    internal float CurrentVolume;
    // While above 0, the volume rises by this much a frame instead of gliding (a fade-in); 0 once the target is reached.
    internal float FadeStep;
    internal long StartFrame;
    internal long Position;
    internal bool Stopping;
    internal bool Finished;
}
