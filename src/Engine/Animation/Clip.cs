using System.Numerics;

namespace ThreeTemples.Engine.Animation;

/// <summary>A named set of keyframed tracks and events, played on a node by a clip player.</summary>
public sealed class Clip(string name)
{
    /// <summary>One animated channel: a property of the node at a relative path ("" for the node itself).</summary>
    public sealed record Track(string Path, string Property, int Channel, Curve Curve);

    /// <summary>A named event at a time of the clip.</summary>
    public sealed record Event(float Time, string Name);

    private readonly List<Track> _tracks = [];
    private readonly List<Event> _events = [];
    private float _extraLength;

    /// <summary>The clip's name, by which it is played.</summary>
    public string Name { get; } = name;

    /// <summary>The tracks in the order added.</summary>
    public IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>The events sorted by time.</summary>
    public IReadOnlyList<Event> Events => _events;

    /// <summary>Seconds from the start to the last key or event (the game waits on this).</summary>
    public float Length
    {
        get
        {
            // Asked every frame a clip plays: a loop, where a query would make garbage each time.
            var keys = 0f;
            foreach (var track in _tracks) keys = Math.Max(keys, track.Curve.Length);
            return Math.Max(_extraLength, Math.Max(keys, _events.Count == 0 ? 0 : _events[^1].Time));
        }
    }

    /// <summary>Whether the clip plays again from the start when it ends.</summary>
    public bool Looping { get; private set; }

    /// <summary>
    /// Seconds between the times the clip is sampled at, or 0 for every frame: a slow idle loop that moves its node by
    /// fractions of a pixel a frame moves it only this often, and what it moves is drawn again only then.
    /// </summary>
    public float SampleSeconds { get; private set; }

    /// <summary>Has the clip sampled only every so many seconds.</summary>
    public Clip SampledEvery(float seconds)
    {
        SampleSeconds = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Makes the clip loop.</summary>
    public Clip Loop(bool loop = true)
    {
        Looping = loop;
        return this;
    }

    /// <summary>Makes the clip last at least the given seconds.</summary>
    public Clip LastsAtLeast(float seconds)
    {
        _extraLength = seconds;
        return this;
    }

    /// <summary>Adds a track of one channel of a property.</summary>
    public Clip Curve(string path, string property, int channel, Curve curve)
    {
        _tracks.Add(new Track(path, property, channel, curve));
        return this;
    }

    /// <summary>Adds a one-channel track from keys, each segment eased.</summary>
    public Clip Keys(string path, string property, Ease ease, params (float Time, float Value)[] keys)
    {
        var curve = new Curve();
        foreach (var (t, v) in keys) curve.Key(t, v, ease);
        return Curve(path, property, 0, curve);
    }

    /// <summary>Adds a three-channel track (position, scale, euler) from keys.</summary>
    public Clip Keys(string path, string property, Ease ease, params (float Time, Vector3 Value)[] keys)
    {
        for (var channel = 0; channel < 3; channel++)
        {
            var curve = new Curve();
            foreach (var (t, v) in keys) curve.Key(t, channel switch { 0 => v.X, 1 => v.Y, _ => v.Z }, ease);
            Curve(path, property, channel, curve);
        }
        return this;
    }

    /// <summary>Uniform scale keys on the node itself.</summary>
    public Clip Scale((float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.OutQuad) =>
        Keys("", ClipProperties.Scale, ease, (from.Time, new Vector3(from.Value)), (to.Time, new Vector3(to.Value)));

    /// <summary>Alpha keys on the node itself.</summary>
    public Clip Alpha((float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Keys("", ClipProperties.Alpha, ease, from, to);

    /// <summary>Adds a named event at a time.</summary>
    public Clip At(float time, string eventName)
    {
        _events.Add(new Event(time, eventName));
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
