using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Audio;

/// <summary>
/// The sound playback library: named items, any number of playing instances with their own volume,
/// delay, loop and start time, and one current music. Mixes into the device it was given.
/// Every member is safe to call from the main thread while the device pulls frames on its own.
/// </summary>
public sealed partial class AudioPlayer : IDisposable
{
    /// <summary>Instances mixed at most at once; a new one beyond this ends the oldest that is not the music.</summary>
    public const int MaxVoices = 96;

    private readonly ISoundDevice _device;
    private readonly Dictionary<string, SoundItem> _items = new(StringComparer.Ordinal);
    private readonly List<SoundHandle> _voices = [];
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly Action<string>? _onMissing;
    private readonly object _gate = new();
    private SoundHandle? _music;
    private long _renderedFrames;

    /// <summary>Creates the player over the items and starts pulling from the device; <paramref name="onMissing"/> hears each unknown name once.</summary>
    public AudioPlayer(ISoundDevice device, IEnumerable<SoundItem> items, Action<string>? onMissing = null)
    {
        _device = device;
        _onMissing = onMissing;
        foreach (var item in items)
            _items[item.Name] = item;
        _device.Start(Render);
    }

    /// <summary>Every item by name.</summary>
    public IReadOnlyDictionary<string, SoundItem> Items => _items;

    /// <summary>Bytes of the clips rendered so far.</summary>
    public long RenderedBytes => _items.Values.Sum(i => i.KeptClip?.Bytes ?? 0);

    /// <summary>The device the player mixes into.</summary>
    public ISoundDevice Device => _device;

    /// <summary>The item of that name, or null (an unknown non-empty name is reported once).</summary>
    public SoundItem? GetItem(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (_items.TryGetValue(name, out var item))
            return item;
        ReportMissing(name);
        return null;
    }

    /// <summary>Plays the item with a volume, a start delay and a start time in seconds; null when the name is unknown or empty.</summary>
    public SoundHandle? Play(string? name, float volume, float delay, float startTime)
        => Start(name, volume, delay, startTime, isMusic: false);

    /// <summary>
    /// Plays the item as the one current music, replacing the one before, rising from silence over
    /// <paramref name="fadeIn"/> seconds (0: at once); null when the name is unknown or empty.
    /// </summary>
    public SoundHandle? PlayMusic(string? name, float volume, float delay, float startTime, float fadeIn = 0)
        => Start(name, volume, delay, startTime, isMusic: true, fadeIn);

    /// <summary>The current music instance, or null when none plays.</summary>
    public SoundHandle? CurrentMusic
    {
        get
        {
            lock (_gate)
                return _music is { Finished: false, Stopping: false } ? _music : null;
        }
    }

    /// <summary>The item name of the current music, or null.</summary>
    public string? CurrentMusicName => CurrentMusic?.Name;

    /// <summary>Stops every playing instance of the named item.</summary>
    public void StopAll(string? name)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Name == name)
                    BeginStop(voice);
            }
        }
    }

    /// <summary>Sets a playing instance's volume (0..1); it glides there within a few milliseconds.</summary>
    public void SetVolume(SoundHandle? handle, float volume)
    {
        if (handle is null)
            return;
        lock (_gate)
        {
            if (!handle.Stopping)
                handle.TargetVolume = Math.Clamp(volume, 0f, 1f);
        }
    }

    /// <summary>Stops one playing instance; harmless for an ended one.</summary>
    public void Stop(SoundHandle? handle)
    {
        if (handle is null)
            return;
        lock (_gate)
            BeginStop(handle);
    }

    /// <summary>Number of instances still playing or waiting out their delay.</summary>
    public int PlayingCount
    {
        get
        {
            lock (_gate)
                return _voices.Count(v => !v.Finished && !v.Stopping);
        }
    }

    /// <inheritdoc />
    public void Dispose() => _device.Stop();

    private SoundHandle? Start(string? name, float volume, float delay, float startTime, bool isMusic, float fadeIn = 0)
    {
        var item = GetItem(name);
        if (item is null)
            return null;
        // A clip not rendered yet (a first use, or one released while unused) is rendered off the caller's thread and
        // starts when ready: an effect takes tens of milliseconds, a music loop about a second.
        var clip = item.KeptClip;
        item.LastPlayed = Environment.TickCount64;
        if (clip is { Frames: 0 })
            return null;
        lock (_gate)
        {
            long start = _renderedFrames + (long)(Math.Max(0f, delay) * SoundFormat.SampleRate);
            var handle = new SoundHandle(item, Math.Clamp(volume, 0f, 1f), start, 0, item.Loop, isMusic);
            if (fadeIn > 0)
            {
                handle.CurrentVolume = 0f;
                handle.FadeStep = handle.TargetVolume / (fadeIn * SoundFormat.SampleRate);
            }
            if (clip is not null)
                Begin(handle, clip, startTime);
            else
                _ = Task.Run(() => RenderThenBegin(handle, startTime));
            if (isMusic)
            {
                // A device that never pulls (no sound device) never ends a fade, so music stopped before the one now
                // fading is let go here; each would otherwise hold a whole rendered loop for good.
                foreach (var voice in _voices)
                    if (voice.IsMusic && voice.Stopping && voice != _music)
                        Finish(voice);
                _voices.RemoveAll(v => v.Finished);
                if (_music is not null)
                {
                    BeginStop(_music);
                    // Only one music loop is kept: the one fading out holds its own clip until it ends.
                    if (_music.Item != item)
                        _music.Item.Release();
                }
                _music = handle;
            }
            // A device that never pulls (the headless host) would otherwise keep every instance for good.
            if (_voices.Count >= MaxVoices && _voices.FindIndex(v => !v.IsMusic) is int oldest and >= 0)
            {
                _voices[oldest].Finished = true;
                _voices.RemoveAt(oldest);
            }
            _voices.Add(handle);
            return handle;
        }
    }

    /// <summary>
    /// Drops the clips of effects not asked for within the given time and not playing now, so that only the sounds of
    /// the screens in use stay rendered; music is kept as it is (the current loop and the one fading). Returns the
    /// number released.
    /// </summary>
    public int ReleaseUnused(TimeSpan unused)
    {
        var before = Environment.TickCount64 - (long)unused.TotalMilliseconds;
        var released = 0;
        lock (_gate)
        {
            foreach (var item in _items.Values)
            {
                if (item.Category == SoundBank.MusicCategory || item.KeptClip is null || item.LastPlayed > before)
                    continue;
                if (_voices.Exists(v => v.Item == item && !v.Finished))
                    continue;
                item.Release();
                released++;
            }
        }
        return released;
    }

    private void RenderThenBegin(SoundHandle handle, float startTime)
    {
        SoundClip clip;
        try
        {
            clip = handle.Item.Clip;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"rendering the sound {handle.Name}");
            lock (_gate)
                Finish(handle);
            return;
        }
        lock (_gate)
        {
            if (clip.Frames == 0)
            {
                handle.Finished = true;
                handle.Abandon();
                return;
            }
            handle.StartFrame = Math.Max(handle.StartFrame, _renderedFrames);
            Begin(handle, clip, startTime);
        }
    }

    // Called under the gate: the clip is known, so the start time can be turned into a place in it.
    private static void Begin(SoundHandle handle, SoundClip clip, float startTime)
    {
        handle.Position = Math.Clamp((long)(Math.Max(0f, startTime) * SoundFormat.SampleRate), 0, clip.Frames - 1);
        if (handle.Position > 0)
            handle.CurrentVolume = 0f;
        handle.Begin(clip);
    }

    private static void Finish(SoundHandle voice)
    {
        voice.Finished = true;
        voice.Abandon();
    }

    private static void BeginStop(SoundHandle voice)
    {
        voice.Stopping = true;
        voice.TargetVolume = 0f;
        voice.FadeStep = 0f;
    }

    private void ReportMissing(string name)
    {
        bool first;
        lock (_reportedMissing)
            first = _reportedMissing.Add(name);
        if (first)
            _onMissing?.Invoke(name);
    }
}
