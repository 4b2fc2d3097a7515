using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Data;

/// <summary>The process-wide registry of configuration tables by name.</summary>
public partial class ConfigData
{
    public const string StaticTextTable = "Lan_StaticText_Client";

    public static readonly Dictionary<string, ConfigTable> m_ConfigData = new(StringComparer.Ordinal);

    /// <exception cref="KeyNotFoundException">The table is not loaded.</exception>
    public static ConfigTable GetValue(string sKey1) => m_ConfigData[sKey1];

    public static ConfigRow? GetValue(string sKey1, string sKey2) => GetValue(sKey1).GetRow(sKey2);

    public static string? GetValue(string sKey1, string sKey2, string sKey3) => GetValue(sKey1).GetValue(sKey2, sKey3);

    public static Dictionary<string, int> GetColKeys(string sKey1) => GetValue(sKey1).m_dicColKeys;

    public static int GetSize(string sFileName) => GetValue(sFileName).m_Data.Count;

    public static void DeleteConfig(string cfgName) => m_ConfigData.Remove(cfgName);

    /// <summary>The interface text of a numeric key: "" when the lookup fails, null for an unknown key.</summary>
    public static string? GetStaticText(string sKey)
    {
        try
        {
            return GetValue(StaticTextTable, sKey, "Text");
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentOutOfRangeException)
        {
            return "";
        }
    }

    /// <summary>The interface text of a key used as a format; a missing text reads as "" and never throws.</summary>
    public static string FormatStaticText(string sKey, params object?[] args)
    {
        var format = GetStaticText(sKey) ?? "";
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException e)
        {
            Log.Error($"{e.Message} text:{sKey}");
            return format;
        }
    }

    public static string? GetBossInfoText(string sKey) => GetValue("Lan_BossInfo_Client", sKey, "Info");

    public static string? GetRuleInfoText(string sKey) => GetValue("Lan_RuleInfo_Client", sKey, "Text");

    public static string? GetAdventureTitleText(string sKey) => GetValue("Lan_AdventureTitle_Client", sKey, "Text");

    public static string? GetLinesInfoText(string sKey) => GetValue("Lan_Lines_Common", sKey, "Content");

    public static string? GetHUDText(string sKey) => GetValue("Lan_Instance_Client", sKey, "Text");
}
