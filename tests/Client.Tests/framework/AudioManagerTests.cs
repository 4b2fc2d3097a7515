/*
 * Tests the audio manager through an AudioRig, which starts a headless engine and mixes sound only
 * when Play is called. Most tests call Content first, because ids are looked up in tables that it
 * loads. The last test leaves the rig out and boots the client itself, to show that the start-up
 * makes the same objects.
 */
using ThreeTemples.Client.App;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Framework;

[Collection(ConfigCollection.Name)]
public sealed class AudioManagerTests
{
    [Fact]
    public void Volumes_come_from_the_preferences_and_default_to_full()
    {
        // The first rig is disposed before the second is made, since both start the same static
        // Game.
        using (var plain = new AudioRig().Content())
        {
            Assert.Equal(1f, plain.Manager.MusicVolume);
            Assert.Equal(1f, plain.Manager.PlayUI("deck005")!.Volume);
        }
        // The rig runs this callback before it creates the manager, so the saved volumes are
        // already there when the manager reads them.
        using var saved = new AudioRig(p =>
        {
            p.SetFloat(AudioManager.MusicVolumeKey, 0.3f);
            p.SetFloat(AudioManager.EffectVolumeKey, 0.6f);
        }).Content();
        Assert.Equal(0.3f, saved.Manager.PlayMusic("bgm002", 1)!.Volume);
        Assert.Equal(0.6f, saved.Manager.PlayBattleCommon("turn001")!.Volume);
    }

    [Fact]
    public void Music_volume_applies_at_once_and_effect_volume_to_later_sounds()
    {
        using var rig = new AudioRig().Content();
        var music = rig.Manager.PlayMusic("bgm001", 1)!;
        var earlier = rig.Manager.PlayUI("main001")!;

        rig.Manager.UpdateMusicVolume(0.25f);
        rig.Manager.UpdateEffectVolume(0.5f);
        var later = rig.Manager.PlayUI("main001")!;

        Assert.Equal(0.25f, music.Volume);
        // A sound that is already playing keeps the volume it started with; the new effect volume
        // reaches only the sound started after the change.
        Assert.Equal(1f, earlier.Volume);
        Assert.Equal(0.5f, later.Volume);
    }

    [Fact]
    public void The_current_music_goes_on_when_asked_for_again_and_another_replaces_it()
    {
        using var rig = new AudioRig().Content();
        var first = rig.Manager.PlayMusic("bgm002", 1)!;
        rig.Play(0.5);

        // Getting the same object back shows that the track was not restarted from its beginning.
        Assert.Same(first, rig.Manager.PlayMusic("bgm002", 1));
        Assert.True(first.IsPlaying);

        var next = rig.Manager.PlayMusic("bgm004", 1)!;
        // Mixing a short stretch lets the change of track take effect before the playing flags are
        // read.
        rig.Play(0.1);
        Assert.False(first.IsPlaying);
        Assert.True(next.IsPlaying);
        Assert.Equal("bgm004", rig.Player.CurrentMusicName);
    }

    [Fact]
    public void A_guide_line_stops_the_one_before_and_an_empty_id_leaves_it_playing()
    {
        using var rig = new AudioRig().Content();
        rig.Manager.PlayGuide("guide001");
        // The count is taken now, as the second line would otherwise hide whether the first one
        // ever played.
        var first = rig.Player.PlayingCount;
        rig.Manager.PlayGuide("guide002");
        rig.Play(0.05);
        rig.Manager.PlayGuide("");
        rig.Manager.PlayGuide(null);

        Assert.Equal(1, first);
        Assert.Equal(1, rig.Player.PlayingCount);
    }

    [Fact]
    public void A_sound_asked_for_before_the_configuration_plays_nothing_and_later_finds_its_table()
    {
        using var rig = new AudioRig();
        Assert.Null(rig.Manager.PlayUI("deck005"));
        // Asking too early must not mark the id as missing, or the later request could be taken
        // for a known failure.
        Assert.Empty(AudioRig.MissingSounds);

        rig.Content();
        Assert.NotNull(rig.Manager.PlayUI("deck005"));
    }

    [Fact]
    public void An_unknown_id_is_said_once_and_skipped()
    {
        using var rig = new AudioRig().Content();
        Assert.Null(rig.Manager.PlayUI("nosuch001"));
        Assert.Null(rig.Manager.PlayUI("nosuch001"));
        Assert.Null(rig.Manager.PlayCard(AudioEnum.CardType.Born, "99999"));

        // Three requests give two warnings, because the repeated UI id is reported once; the card
        // id is the second.
        Assert.Equal(2, rig.Warnings.Count);
        Assert.Equal(["sound:Card/99999", "sound:UI/nosuch001"], AudioRig.MissingSounds.Order());
    }

    [Fact]
    public void The_start_up_attaches_the_manager_and_makes_the_sound_controller()
    {
        Log.EchoToConsole = false;
        using var host = new HeadlessHost(AudioRig.ContentFolder);
        Game.Start(host);
        ClientStart.Boot();

        // Boot returns before the entry has finished starting, so the host is stepped until the
        // entry reports it.
        Assert.True(host.RunUntil(() => ApplicationEntry.GetInst()?.Started == true));
        Assert.NotNull(AudioManager.GetInst());
        Assert.NotNull(AudioController.Player);
        // Both forms are looked for: resource paths that contain Sound and the sound: marks left
        // by ids that could not be resolved.
        Assert.DoesNotContain(Game.Resources.Missing, m => m.Contains("Sound", StringComparison.Ordinal) || m.StartsWith("sound:", StringComparison.Ordinal));
    }
}
