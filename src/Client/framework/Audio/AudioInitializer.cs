using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Client.Framework.Audio;

/// <summary>Copies the delay and loop settings of every sound table row onto the library's items, once the configuration is loaded.</summary>
public static class AudioInitializer
{
    private static readonly string[] _audioCategories = ["Music", "UI", "BattleCommon", "SpecialEffect", "Guide"];
    private static readonly string[] _audioConfigNames =
        ["BackgroundMusic_Client", "UISound_Client", "BattleCommonSound_Client", "SpecialEffectSound_Client", "GuideSound_Client"];
    private const string _audioCardConfigName = "CardSound_Client";

    private static readonly (string Path, string Delay)[] CardColumns =
        [("Born", "BornDelay"), ("BornVoice", "BornVoiceDelay"), ("Land", "LandDelay"), ("Dead", "DeadDelay")];

    /// <summary>Fills the sound lookup and sets every item's delay and loop flag.</summary>
    /// <exception cref="KeyNotFoundException">A sound table is missing.</exception>
    /// <exception cref="FormatException">A delay is not a number.</exception>
    public static void InitAudio()
    {
        AudioData.Init();
        UpdateAudioItems();
    }

    public static void UpdateAudioItems()
    {
        for (int i = 0; i < _audioConfigNames.Length; i++)
        {
            foreach (var row in ConfigData.GetValue(_audioConfigNames[i]).m_Data.Values)
                SetAudioCategory(_audioCategories[i], row.GetValue(AudioData.PathColumn), row.GetValue("Delay"), row.GetValue("IsLoop") == "1");
        }
        foreach (var row in ConfigData.GetValue(_audioCardConfigName).m_Data.Values)
        {
            foreach (var (path, delay) in CardColumns)
                SetAudioCategory("Card", row.GetValue(path), row.GetValue(delay), false);
        }
    }

    // The category is named for the library's groups; the items already carry theirs.
    public static void SetAudioCategory(string category, string? path, string? delay, bool loop)
    {
        _ = category;
        if (string.IsNullOrEmpty(path))
            return;
        if (AudioController.Player?.GetItem(CutNameViaPath(path)) is not { } item)
            return;
        item.Delay = string.IsNullOrEmpty(delay) ? 0 : float.Parse(delay, NumberStyles.Float, CultureInfo.InvariantCulture);
        item.Loop = loop;
    }

    public static string CutNameViaPath(string path) => path[(path.LastIndexOf('\\') + 1)..];
}
