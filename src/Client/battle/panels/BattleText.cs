using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle's interface texts by their numeric keys; a missing key reads as "" and is reported once.</summary>
public static class BattleText
{
    public static string Get(string key)
    {
        var text = ConfigData.GetStaticText(key);
        if (text == null)
            Game.Resources.ReportMissing($"static text:{key}");
        return text ?? "";
    }

    public static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);

    /// <summary>Whole seconds of the unscaled clock, the unit the battle's countdowns count in.</summary>
    public static long NowSeconds => (long)Math.Floor(Game.Clock.UnscaledTime);
}
