using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Audio;

/// <summary>
/// A device that plays nothing but takes frames at the real rate, for a machine without a sound output: instances end
/// and let their clips go as they would on a speaker, where a device that never pulls keeps every one it was given.
/// </summary>
public sealed class PacedSilentDevice : ISoundDevice
{
    /// <summary>How often the frames due are taken.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromMilliseconds(50);

    // After a stall (a suspended process) at most this much is taken at once; the rest is let go, not mixed.
    private const int MostFramesAtOnce = SoundFormat.SampleRate;
    private const int ChunkFrames = 4800;

    private readonly TimeProvider _time;
    private readonly object _gate = new();
    private readonly float[] _scratch = new float[ChunkFrames * SoundFormat.Channels];
    private SoundRenderCallback? _render;
    private ITimer? _timer;
    private long _startedAt, _taken;
    private bool _failed;

    /// <summary>Creates the device on the system clock, or on the given one.</summary>
    public PacedSilentDevice(TimeProvider? time = null) => _time = time ?? TimeProvider.System;

    /// <inheritdoc />
    public int SampleRate => SoundFormat.SampleRate;

    /// <inheritdoc />
    public int Channels => SoundFormat.Channels;

    /// <inheritdoc />
    public bool IsAudible => false;

    /// <inheritdoc />
    public void Start(SoundRenderCallback render)
    {
        lock (_gate)
        {
            _render = render;
            if (_timer is not null)
                return;
            (_startedAt, _taken) = (_time.GetTimestamp(), 0);
            _timer = _time.CreateTimer(_ => Pace(), null, Period, Period);
        }
    }

    /// <inheritdoc />
    public void Stop()
    {
        lock (_gate)
        {
            _render = null;
            _timer?.Dispose();
            _timer = null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => Stop();

    // Runs on a timer thread: a failure of the mixer is logged once and never leaves it.
    private void Pace()
    {
        lock (_gate)
        {
            if (_render is not { } render)
                return;
            var due = (long)(_time.GetElapsedTime(_startedAt).TotalSeconds * SampleRate) - _taken;
            if (due <= 0)
                return;
            _taken += due;
            for (var left = (int)Math.Min(due, MostFramesAtOnce); left > 0; left -= ChunkFrames)
            {
                var frames = Math.Min(left, ChunkFrames);
                var span = _scratch.AsSpan(0, frames * Channels);
                span.Clear();
                try
                {
                    render(span, frames);
                }
                catch (Exception e)
                {
                    if (!_failed)
                        Log.Exception(e, "mixing for the silent device");
                    _failed = true;
                    return;
                }
            }
        }
    }
}
