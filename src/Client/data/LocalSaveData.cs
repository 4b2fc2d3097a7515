/*
 * Reads and writes string settings in the host's preferences, where an absent key reads as "None".
 */
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Data;

/// <summary>Static operations over the preferences store.</summary>
public static class LocalSaveData
{
    public const string None = "None";

    public static void SaveKeyData(string key, string value) => Game.Host.Preferences.SetString(key, value);

    public static string GetKeyDate(string key) =>
        Game.Host.Preferences.HasKey(key) ? Game.Host.Preferences.GetString(key) : None;

    public static void DeleteKeyDate(string key) => Game.Host.Preferences.DeleteKey(key);

    /// <summary>
    /// Only a stored "Off" turns voice off; a key never saved reads as "None" and counts as on.
    /// </summary>
    public static bool GetVoiceState() => GetKeyDate("Voice") != "Off";
}
