/*
 * Checks the mixing, volume, delay, music and release rules of AudioPlayer by measuring the
 * samples it produces. The clips hold a constant 0.5, so the mixed level is half the sum of the
 * volumes being heard. Sound time passes only when a test pulls frames from the silent device,
 * either directly or through Level. Effects used at once are rendered in the constructor; for any
 * other clip a test waits for Ready first, as its sound cannot be measured before that.
 */
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Engine.Tests.Audio;

public sealed class AudioPlayerTests
{
    private const int Rate = SoundFormat.SampleRate;
    private readonly SilentSoundDevice _device = new();
    private readonly List<string> _missing = [];
    private readonly AudioPlayer _player;

    public AudioPlayerTests()
    {
        // Names that have no item are reported to _missing, where a test can count them.
        _player = new AudioPlayer(_device, [Item("tone", 1.0), Item("other", 1.0), Item("music", 2.0, loop: true), Item("theme", 2.0, loop: true), Item("fresh", 1.0)], _missing.Add);
        // The effects are rendered ahead, as after a first play, so that each one sounds from the frame it is played.
        _ = _player.Items["tone"].Clip;
        _ = _player.Items["other"].Clip;
    }

    // A clip of constant level makes every volume readable straight from the mixed samples.
    private static SoundItem Item(string name, double seconds, bool loop = false)
    {
        // Two samples for each frame, one for each channel.
        var samples = new float[(int)(seconds * Rate) * 2];
        Array.Fill(samples, 0.5f);
        return new SoundItem(name, "Test", () => new SoundClip(name, samples)) { Loop = loop };
    }

    /// <summary>
    /// Gives the last sample of the stretch, so a glide or fade is measured where it has got to by
    /// then. Each call also moves the sound on by that many frames, so the calls cannot be
    /// reordered.
    /// </summary>
    private float Level(int frames)
    {
        var mixed = _device.Pull(frames);
        return mixed[^1];
    }

    [Fact]
    public void Volume_changes_glide_to_the_new_level_and_stops_silence_only_that_instance()
    {
        var first = _player.Play("tone", 0.8f, 0, 0)!;
        var second = _player.Play("tone", 0.4f, 0, 0)!;
        // 0.5 x (0.8 + 0.4) = 0.6.
        Assert.Equal(0.6f, Level(100), 3);

        _player.SetVolume(first, 0.2f);
        // A fiftieth of a second is enough for the glide to finish: 0.5 x (0.2 + 0.4) = 0.3. With
        // the first one stopped, 0.5 x 0.4 = 0.2 is left.
        Assert.Equal(0.3f, Level(Rate / 50), 3);

        _player.Stop(first);
        Assert.Equal(0.2f, Level(Rate / 50), 3);
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        Assert.Equal(1, _player.PlayingCount);
    }

    [Fact]
    public void Stop_by_name_ends_every_instance_of_that_item_and_no_other()
    {
        _player.Play("tone", 1, 0, 0);
        _player.Play("tone", 1, 0, 0);
        var other = _player.Play("other", 0.5f, 0, 0)!;

        _player.StopAll("tone");

        Assert.Equal(0.25f, Level(Rate / 50), 3);
        Assert.Equal(1, _player.PlayingCount);
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void A_delayed_sound_waits_its_delay_and_a_single_shot_ends_with_its_clip()
    {
        var handle = _player.Play("tone", 1, delay: 0.5f, startTime: 0)!;
        Assert.Equal(0f, Level(Rate / 4));
        // Stops ten frames short of the half second, so a sound that starts too early is caught.
        // The next pull crosses the start and finds the full level.
        Assert.Equal(0f, Level(Rate / 4 - 10));
        Assert.Equal(0.5f, Level(Rate / 10), 3);

        // The clip lasts one second and has already begun, so another second runs past its end.
        _device.Pull(Rate);
        Assert.False(handle.IsPlaying);
        Assert.Equal(0f, Level(10));
    }

    [Fact]
    public async Task Music_loops_and_a_new_music_replaces_the_current_one_keeping_one_loop()
    {
        var first = _player.PlayMusic("music", 1, 0, 0)!;
        await first.Ready;
        // Five seconds are more than two rounds of the two-second clip, so only a loop is still
        // playing.
        _device.Pull(Rate * 5);
        Assert.True(first.IsPlaying);
        Assert.Equal("music", _player.CurrentMusicName);

        var second = _player.PlayMusic("theme", 0.5f, 0, 0)!;
        // The name changes with the call, before the new music is ready to sound.
        Assert.Equal("theme", _player.CurrentMusicName);
        await second.Ready;
        // 0.5 x 0.5 = 0.25 is the new music alone, so the old one has faded out completely within
        // this twentieth of a second.
        Assert.Equal(0.25f, Level(Rate / 20), 3);
        Assert.False(first.IsPlaying);
        Assert.Same(second, _player.CurrentMusic);
        // Music clips are large, so the replaced one gives up its samples once it has ended, and
        // only the current one keeps them.
        Assert.False(_player.Items["music"].IsRendered);
        Assert.True(_player.Items["theme"].IsRendered);
    }

    [Fact]
    public async Task Music_with_a_fade_rises_from_silence_over_its_seconds_and_then_holds()
    {
        var music = _player.PlayMusic("music", 1, 0, 0, fadeIn: 1)!;
        await music.Ready;
        // A quarter of the way up the fade the level is 0.25 x 0.5 = 0.125, and at 0.75 seconds it
        // is 0.375. The third pull ends at 1.25 seconds, after the fade, at the full 0.5.
        Assert.Equal(0.125f, Level(Rate / 4), 2);
        Assert.Equal(0.375f, Level(Rate / 2), 2);
        Assert.Equal(0.5f, Level(Rate / 2), 3);
        Assert.Equal(0.5f, Level(Rate), 3);
        // Volume tells the level asked for, not the one the fade has reached.
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public async Task Without_a_device_that_pulls_only_the_current_music_and_the_one_fading_are_kept()
    {
        var handles = new List<SoundHandle>();
        // Nothing is pulled between the changes, so no fade-out can run to its end. Replaced music
        // must be ended all the same, or it would pile up with each change.
        foreach (var name in new[] { "music", "theme", "music", "theme" })
        {
            var handle = _player.PlayMusic(name, 1, 0, 0)!;
            await handle.Ready;
            handles.Add(handle);
        }

        Assert.Equal([false, false, true, true], handles.Select(h => h.IsPlaying));
        // Once frames are pulled, the third music fades out and the fourth is heard alone.
        Assert.Equal(0.5f, Level(Rate / 20), 3);
    }

    [Fact]
    public async Task An_effect_not_rendered_yet_starts_when_ready_and_is_let_go_once_unused()
    {
        var fresh = _player.Play("fresh", 1, delay: 0, startTime: 0)!;
        await fresh.Ready;
        Assert.Equal(0.5f, Level(100), 3);

        // "tone" and "other" were never played and go; a playing effect stays, and the music is not let go as an effect is.
        var music = _player.PlayMusic("music", 1, 0, 0)!;
        await music.Ready;
        // The two are "tone" and "other", rendered in the constructor. A time of zero spares no
        // effect for having been played lately.
        Assert.Equal(2, _player.ReleaseUnused(TimeSpan.Zero));
        Assert.True(_player.Items["fresh"].IsRendered);
        Assert.False(_player.Items["tone"].IsRendered);

        // Ended, it stays while it was played within the time.
        _device.Pull(Rate * 2);
        Assert.False(fresh.IsPlaying);
        Assert.Equal(0, _player.ReleaseUnused(TimeSpan.FromMinutes(1)));
        Assert.Equal(1, _player.ReleaseUnused(TimeSpan.Zero));
        Assert.False(_player.Items["fresh"].IsRendered);
        Assert.True(_player.Items["music"].IsRendered);
        var again = _player.Play("fresh", 0.5f, 0, 0)!;
        await again.Ready;
        // The music still plays at full volume and adds 0.5; "fresh", rendered anew, adds 0.5 x
        // 0.5.
        Assert.Equal(0.5f + 0.25f, Level(100), 3);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_is_reported_once()
    {
        // The same unknown name goes through both ways of playing and is still reported once. An
        // empty or null name also plays nothing but is not reported.
        Assert.Null(_player.Play("nowhere", 1, 0, 0));
        Assert.Null(_player.PlayMusic("nowhere", 1, 0, 0));
        Assert.Null(_player.Play("", 1, 0, 0));
        Assert.Null(_player.Play(null, 1, 0, 0));

        Assert.Equal(["nowhere"], _missing);
        Assert.Equal(0, _player.PlayingCount);
    }

    [Fact]
    public void Past_the_voice_limit_the_oldest_effect_ends_and_the_music_stays()
    {
        var music = _player.PlayMusic("music", 1, 0, 0)!;
        var oldest = _player.Play("tone", 1, 0, 0)!;
        // With the music and "tone" already playing, these are two voices too many. The count at
        // the end includes the music, so effects make room for it.
        for (int i = 0; i < AudioPlayer.MaxVoices; i++)
            _player.Play("other", 0.01f, 0, 0);

        Assert.False(oldest.IsPlaying);
        Assert.True(music.IsPlaying);
        Assert.Equal(AudioPlayer.MaxVoices, _player.PlayingCount);
    }

    [Fact]
    public void The_mix_never_passes_full_scale()
    {
        // Eight voices at 0.5 add up to 4, far above full scale, so the mix has to be held at
        // exactly 1.
        for (int i = 0; i < 8; i++)
            _player.Play("tone", 1, 0, 0);
        var mixed = _device.Pull(256).ToArray();
        Assert.All(mixed, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(1f, mixed[^1]);
    }
}
