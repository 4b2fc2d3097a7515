using ThreeTemples.Engine;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Audio;

/// <summary>The client's sound facade: plays sounds and music by configured id at the player's effect and music volumes.</summary>
public sealed class AudioManager : Component
{
    public const string MusicVolumeKey = "musicVolume";
    public const string EffectVolumeKey = "effectVolume";

    private readonly HashSet<(AudioEnum.Type, string)> _reportedIds = [];

    private float _effectVolume = 1;
    private SoundHandle? _guideAudio;

    public static AudioManager? GetInst() => SingleComponent<AudioManager>.Current;

    /// <summary>The music volume; setting it changes nothing that already plays.</summary>
    public float MusicVolume { get; set; } = 1;

    private static AudioPlayer? Library => AudioController.Player;

    protected override void OnCreate()
    {
        SingleComponent<AudioManager>.Created(this);
        var preferences = Game.Host.Preferences;
        MusicVolume = preferences.GetFloat(MusicVolumeKey, 1);
        _effectVolume = preferences.GetFloat(EffectVolumeKey, 1);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<AudioManager>.Destroyed(this);
    }

    public void UpdateMusicVolume(float volume)
    {
        MusicVolume = volume;
        Library?.SetVolume(Library.CurrentMusic, volume);
    }

    public void UpdateEffectVolume(float volume) => _effectVolume = volume;

    public SoundHandle? PlayAudio(AudioEnum.Type type, string id)
    {
        var name = AudioData.GetAudioName(type, id);
        NoteMissingId(type, id, name);
        return PlayName(name);
    }

    public SoundHandle? PlayUI(string id) => PlayAudio(AudioEnum.Type.UI, id);

    public SoundHandle? PlaySpecialEffect(string id) => PlayAudio(AudioEnum.Type.SpecialEffect, id);

    public SoundHandle? PlayBattleCommon(string id) => PlayAudio(AudioEnum.Type.BattleCommon, id);

    public void StopAudio(AudioEnum.Type type, string id) => Library?.StopAll(AudioData.GetAudioName(type, id));

    public void StopSpecialEffect(string id) => StopAudio(AudioEnum.Type.SpecialEffect, id);

    public SoundHandle? PlayCard(AudioEnum.CardType cardType, string cardId)
    {
        var name = AudioData.GetAudioName(cardType, cardId);
        // A card may have no sound of a kind (an empty cell); only a card without a row is a gap in the tables.
        if (name.Length == 0 && AudioData.HasTable(AudioEnum.Type.Card) && !AudioData.HasRow(AudioEnum.Type.Card, cardId))
            NoteMissingId(AudioEnum.Type.Card, cardId, name);
        return PlayName(name);
    }

    /// <summary>Starts the music of the id, rising from silence over <paramref name="fadeLength"/> seconds, unless it is the music already playing.</summary>
    public SoundHandle? PlayMusic(string id, float fadeLength)
    {
        var name = AudioData.GetAudioName(AudioEnum.Type.BackgroundMusic, id);
        NoteMissingId(AudioEnum.Type.BackgroundMusic, id, name);
        if (Library is not { } library)
            return null;
        if (library.CurrentMusic is { } current && current.Name == name)
            return current;
        return library.PlayMusic(name, MusicVolume, GetFinalDelay(library.GetItem(name)), 0, fadeLength);
    }

    /// <summary>Plays a guide line, stopping the one before; an empty id leaves the current line playing.</summary>
    public void PlayGuide(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return;
        if (_guideAudio is not null)
            Library?.Stop(_guideAudio);
        _guideAudio = PlayAudio(AudioEnum.Type.Guide, id);
    }

    public static float GetFinalDelay(SoundItem? item) => item?.Delay ?? 0;

    private SoundHandle? PlayName(string name)
    {
        if (Library is not { } library)
            return null;
        return library.Play(name, _effectVolume, GetFinalDelay(library.GetItem(name)), 0);
    }

    // An id whose table is loaded but which names no sound is a gap in the content: said once, then skipped quietly.
    private void NoteMissingId(AudioEnum.Type type, string id, string name)
    {
        if (name.Length > 0 || string.IsNullOrEmpty(id) || !AudioData.HasTable(type) || !_reportedIds.Add((type, id)))
            return;
        Log.Warning($"no sound for the {type} id {id}");
        Game.Resources.ReportMissing($"sound:{type}/{id}");
    }
}
