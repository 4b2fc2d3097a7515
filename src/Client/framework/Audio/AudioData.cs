using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Framework.Audio;

/// <summary>Turns a sound id of the configuration into the name of a sound item, over the six sound tables.</summary>
public static class AudioData
{
    public const string PathColumn = "Path";

    private static readonly (AudioEnum.Type Type, string Table)[] Tables =
    [
        (AudioEnum.Type.Card, "CardSound_Client"),
        (AudioEnum.Type.UI, "UISound_Client"),
        (AudioEnum.Type.BattleCommon, "BattleCommonSound_Client"),
        (AudioEnum.Type.SpecialEffect, "SpecialEffectSound_Client"),
        (AudioEnum.Type.BackgroundMusic, "BackgroundMusic_Client"),
        (AudioEnum.Type.Guide, "GuideSound_Client"),
    ];

    private static readonly Dictionary<AudioEnum.Type, ConfigTable> _dicSounds = [];

    /// <summary>Fills the map once: a table that cannot be had ends the filling, and the tables before it stay for the process.</summary>
    public static void Init()
    {
        if (_dicSounds.Count > 0)
            return;
        foreach (var (type, table) in Tables)
        {
            if (!ConfigData.m_ConfigData.TryGetValue(table, out var config))
                return;
            _dicSounds[type] = config;
        }
    }

    /// <summary>The name of the sound table of a type.</summary>
    public static string TableOf(AudioEnum.Type type) => Array.Find(Tables, t => t.Type == type).Table;

    /// <summary>Forgets the tables, so that the next lookup reads the configuration again.</summary>
    internal static void Reset() => _dicSounds.Clear();

    /// <summary>Whether the table of the type is known (false before the configuration is loaded).</summary>
    public static bool HasTable(AudioEnum.Type type)
    {
        Init();
        return _dicSounds.ContainsKey(type);
    }

    /// <summary>Whether the table of the type holds a row for the id.</summary>
    public static bool HasRow(AudioEnum.Type type, string id)
    {
        Init();
        return _dicSounds.TryGetValue(type, out var table) && table.HasRow(id);
    }

    /// <summary>The item name of a sound id: the last component of its "Path"; empty without a row, a path or a separator.</summary>
    public static string GetAudioName(AudioEnum.Type type, string id)
    {
        Init();
        if (!_dicSounds.TryGetValue(type, out var table) || table.FindRow(id) is not { } row)
            return "";
        var path = row.GetValue(PathColumn);
        if (string.IsNullOrEmpty(path))
            return "";
        int back = path.LastIndexOf('\\');
        if (back >= 0)
            return path[(back + 1)..];
        int slash = path.LastIndexOf('/');
        return slash >= 0 ? path[(slash + 1)..] : "";
    }

    /// <summary>The item name of one of a card's sounds: the text after the last backslash of its cell; empty without a row.</summary>
    public static string GetAudioName(AudioEnum.CardType cardType, string cardId)
    {
        Init();
        if (!_dicSounds.TryGetValue(AudioEnum.Type.Card, out var table) || table.FindRow(cardId) is not { } row)
            return "";
        var path = row.GetValue(cardType.ToString()) ?? "";
        return path[(path.LastIndexOf('\\') + 1)..];
    }

    /// <summary>The item name an effect's path gives its sound: the text after the last backslash, else after the last "/".</summary>
    public static string GetAudioName(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return "";
        int back = path.LastIndexOf('\\');
        return back >= 0 ? path[(back + 1)..] : path[(path.LastIndexOf('/') + 1)..];
    }
}
