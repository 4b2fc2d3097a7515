namespace ThreeTemples.Engine.Audio;

/// <summary>A named sound the player can play: its category, start delay and loop flag, and its clip, rendered on first use.</summary>
public sealed class SoundItem
{
    private readonly Func<SoundClip> _render;
    private readonly object _gate = new();
    private volatile SoundClip? _clip;

    /// <summary>Creates an item whose clip comes from the given function, called at most once.</summary>
    public SoundItem(string name, string category, Func<SoundClip> render)
    {
        Name = name;
        Category = category;
        Loop = category == SoundBank.MusicCategory;
        _render = render;
    }

    /// <summary>The item's name, which callers play it by.</summary>
    public string Name { get; }

    /// <summary>The group the item belongs to (for example "UI" or "Music").</summary>
    public string Category { get; }

    /// <summary>Seconds to wait before the item sounds when played with its own delay.</summary>
    public float Delay { get; set; }

    /// <summary>True when the item repeats until stopped; music items loop unless told otherwise.</summary>
    public bool Loop { get; set; }

    /// <summary>True while a rendered clip is kept.</summary>
    public bool IsRendered => _clip != null;

    /// <summary>The rendered clip; renders it on the first call (and the first after a release).</summary>
    public SoundClip Clip
    {
        get
        {
            if (_clip is { } kept) return kept;
            lock (_gate) return _clip ??= _render();
        }
    }

    /// <summary>The clip kept now, without rendering one.</summary>
    public SoundClip? KeptClip => _clip;

    /// <summary>When the item was last asked to play, in <see cref="Environment.TickCount64"/> milliseconds.</summary>
    internal long LastPlayed;

    /// <summary>Drops the kept clip (instances already playing keep theirs); the next use renders it again.</summary>
    public void Release() => _clip = null;
}
