using System.Security.Cryptography;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>The device's unique identifier: a random id made once per installation and kept in the preferences.</summary>
public static class DeviceId
{
    public const string PreferenceKey = "DeviceUniqueId";

    public static string Get()
    {
        var prefs = Game.Host.Preferences;
        var id = prefs.GetString(PreferenceKey, "");
        if (id.Length == 32 && id.All(Uri.IsHexDigit)) return id;
        id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        prefs.SetString(PreferenceKey, id);
        prefs.Save();
        return id;
    }
}
