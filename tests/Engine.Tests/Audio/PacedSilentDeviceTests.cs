/*
 * Checks that PacedSilentDevice keeps playback in step with time when there is no speaker.
 * HandClock is handed to the device as its TimeProvider and holds on to the timer the device
 * creates; Advance moves the timestamp and then fires that timer, so one Advance is one callback
 * that sees the whole elapsed span. The first test plays sounds through an AudioPlayer on top of
 * the device, the second counts the frames a bare Start callback is asked for.
 */
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Engine.Tests.Audio;

public sealed class PacedSilentDeviceTests
{
    private readonly HandClock _clock = new();

    /// <summary>
    /// The clip is silence in interleaved stereo, as only its length matters: 1.0 s gives
    /// SampleRate frames and twice as many floats.
    /// </summary>
    private static SoundItem Item(string name, double seconds, bool loop = false) =>
        new(name, loop ? SoundBank.MusicCategory : "Test", () => new SoundClip(name, new float[(int)(seconds * SoundFormat.SampleRate) * 2])) { Loop = loop };

    [Fact]
    public void Without_a_speaker_an_effect_ends_on_time_and_its_clip_can_go_and_a_replaced_music_fades_out()
    {
        using var device = new PacedSilentDevice(_clock);
        var player = new AudioPlayer(device, [Item("tone", 1.0), Item("first", 2.0, loop: true), Item("second", 2.0, loop: true)]);
        _ = player.Items["tone"].Clip;
        _ = player.Items["first"].Clip;
        var tone = player.Play("tone", 1, 0, 0)!;
        var first = player.PlayMusic("first", 1, 0, 0)!;

        _clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.True(tone.IsPlaying);
        // Both rendered clips are in use, so even a zero idle time releases nothing.
        Assert.Equal(0, player.ReleaseUnused(TimeSpan.Zero));

        // 0.5 s and 0.6 s make 1.1 s, past the tone's 1.0 s end, while the looping music still
        // holds its own clip.
        _clock.Advance(TimeSpan.FromSeconds(0.6));
        Assert.False(tone.IsPlaying);
        Assert.Equal(1, player.ReleaseUnused(TimeSpan.Zero));
        Assert.Null(player.Items["tone"].KeptClip);

        player.PlayMusic("second", 1, 0, 0);
        // One device period must be enough for the replaced track to finish fading.
        _clock.Advance(PacedSilentDevice.Period);
        Assert.False(first.IsPlaying);
        Assert.Equal(1, player.PlayingCount);
    }

    [Fact]
    public void A_stall_is_not_caught_up_at_once_and_a_stopped_device_takes_nothing()
    {
        var device = new PacedSilentDevice(_clock);
        long taken = 0;
        device.Start((_, frames) => taken += frames);

        _clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(SoundFormat.SampleRate, taken);
        // The 30 s stall gave one second of frames and the other 29 are dropped, so this half
        // second adds only SampleRate / 2.
        _clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(SoundFormat.SampleRate * 3 / 2, taken);

        device.Stop();
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(SoundFormat.SampleRate * 3 / 2, taken);
    }

    // A clock moved by hand whose one timer fires once per advance.
    private sealed class HandClock : TimeProvider
    {
        private long _ticks;
        private Timer? _timer;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        /// <summary>
        /// The due time and period are ignored, so callbacks come from Advance alone.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            _timer = new Timer(this, () => callback(state));

        public void Advance(TimeSpan by)
        {
            // The time must move before the timer fires, or the callback would read the old
            // timestamp.
            _ticks += by.Ticks;
            _timer?.Fire();
        }

        private sealed class Timer(HandClock clock, Action fire) : ITimer
        {
            public void Fire() => fire();

            public bool Change(TimeSpan dueTime, TimeSpan period) => true;

            public void Dispose()
            {
                // Only the current timer is cleared, so disposing an older one leaves its
                // successor running.
                if (clock._timer == this) clock._timer = null;
            }

            public ValueTask DisposeAsync()
            {
                Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}
