using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Animation;

/// <summary>Plays clips by name on its node: forwards or backwards, pause, jump, queue; keeps the last pose and fires events in both directions.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Clip> _clips = [];
    private readonly Queue<(string Name, float Speed)> _queue = new();
    private Clip? _current;
    private float _time;
    private float _speed = 1;

    /// <summary>Raised with the event's name when playback crosses a clip event, in either direction.</summary>
    public event Action<string>? EventFired;

    /// <summary>Raised with the clip's name when a non-looping clip reaches its end.</summary>
    public event Action<string>? Finished;

    /// <summary>The clip being played or last played, or null.</summary>
    public Clip? Current => _current;

    /// <summary>The playback time within the current clip.</summary>
    public float Time => _time;

    /// <summary>Whether playback is paused.</summary>
    public bool Paused { get; set; }

    /// <summary>Whether a clip is running (not paused, not at its end).</summary>
    public bool IsPlaying => _current != null && !Paused && !AtEnd;

    private bool AtEnd => _current != null && !_current.Looping && (_speed >= 0 ? _time >= _current.Length : _time <= 0);

    /// <summary>Adds (or replaces) a clip by its name.</summary>
    public ClipPlayer Add(Clip clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    /// <summary>The clip of the name, or null.</summary>
    public Clip? Get(string name) => _clips.GetValueOrDefault(name);

    /// <summary>The length in seconds of a clip by name (0 when unknown).</summary>
    public float Length(string name) => _clips.TryGetValue(name, out var c) ? c.Length : 0;

    /// <summary>Whether the named clip is the one playing now.</summary>
    public bool IsPlayingClip(string name) => IsPlaying && _current?.Name == name;

    /// <summary>Plays a clip from its start (or its end when speed is negative). On a hidden node it ends in its last pose at once. Unknown names are logged.</summary>
    public void Play(string name, float speed = 1)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Game.Resources.ReportMissing($"clip:{name}");
            Log.Error($"clip not found: {name} on {Node.Path}");
            return;
        }
        _queue.Clear();
        _current = clip;
        _speed = speed == 0 ? 1 : speed;
        _time = _speed >= 0 ? 0 : clip.Length;
        Paused = false;
        if (!IsActive)
        {
            JumpTo(_speed >= 0 ? clip.Length : 0);
            return;
        }
        Sample();
    }

    /// <summary>Plays the clip backwards from its end.</summary>
    public void PlayBackwards(string name) => Play(name, -1);

    /// <summary>Queues a clip to start when the current one ends.</summary>
    public void Queue(string name, float speed = 1)
    {
        if (_current == null || AtEnd) Play(name, speed);
        else _queue.Enqueue((name, speed));
    }

    /// <summary>Jumps the current clip to a time and applies its pose there; no events fire.</summary>
    public void JumpTo(float time)
    {
        if (_current == null) return;
        _time = Math.Clamp(time, 0, _current.Length);
        Sample();
    }

    /// <summary>Applies a clip's pose at a time without playing it.</summary>
    public void SampleAt(string name, float time)
    {
        if (!_clips.TryGetValue(name, out var clip)) return;
        _current = clip;
        _time = Math.Clamp(time, 0, clip.Length);
        Paused = true;
        Sample();
    }

    /// <summary>Stops playback, keeping the current pose.</summary>
    public void Stop()
    {
        _queue.Clear();
        Paused = true;
    }

    internal void Advance(float dt)
    {
        if (_current == null || Paused || AtEnd) return;
        var clip = _current;
        var before = _time;
        _time += dt * _speed;
        if (clip.Looping && clip.Length > 0)
        {
            if (_time > clip.Length)
            {
                FireEvents(before, clip.Length);
                _time %= clip.Length;
                FireEvents(0, _time);
                Sample();
                return;
            }
            if (_time < 0)
            {
                FireEvents(before, 0);
                _time = clip.Length + _time % clip.Length;
                FireEvents(clip.Length, _time);
                Sample();
                return;
            }
        }
        _time = Math.Clamp(_time, 0, clip.Length);
        Sample();
        FireEvents(before, _time);
        if (_current == clip && AtEnd) End(clip);
    }

    private void End(Clip clip)
    {
        try
        {
            Finished?.Invoke(clip.Name);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"clip end handler of {clip.Name}");
        }
        if (_current == clip && _queue.Count > 0)
        {
            var (name, speed) = _queue.Dequeue();
            Play(name, speed);
        }
    }

    private void FireEvents(float from, float to)
    {
        if (_current == null || from == to) return;
        var forward = to > from;
        var events = _current.Events;
        // By index, in the direction played: a clip plays every frame, and enumerating through the interface would box.
        for (var n = 0; n < events.Count; n++)
        {
            var e = events[forward ? n : events.Count - 1 - n];
            var crossed = forward ? e.Time > from && e.Time <= to : e.Time < from && e.Time >= to;
            if (forward && from == 0 && e.Time == 0) crossed = true;
            if (!crossed) continue;
            try
            {
                EventFired?.Invoke(e.Name);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"clip event {e.Name}");
            }
        }
    }

    private void Sample()
    {
        if (_current == null) return;
        // A clip sampled only every so often still ends on its last pose.
        var step = _current.SampleSeconds;
        var at = step > 0 && _time < _current.Length ? MathF.Floor(_time / step) * step : _time;
        var tracks = _current.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? Node : Node.Find(track.Path);
            if (target == null) continue;
            ClipProperties.Apply(target, track.Property, track.Channel, track.Curve.Evaluate(at));
        }
    }

    /// <inheritdoc />
    protected override void OnShown() => Game.ClipPlayers.Add(this);

    /// <inheritdoc />
    protected override void OnHidden() => Game.ClipPlayers.Remove(this);
}
