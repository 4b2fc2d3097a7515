using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The static texts of the road into the tutorial and of its lessons, and the language rows it reads.</summary>
internal static class GuideRoadTexts
{
    public const string EmptyName = "30129", Welcome = "30130", NameRefused = "30131", SensitiveName = "30138", Skip = "10008";
    public const string NamingTitle = "30139", NameHint = "30140", NationLabel = "30141", Confirm = "30142";
    public const string LessonTitle = "30143", LessonEmpty = "30144", NextPage = "30145", LessonSoon = "30146";

    /// <summary>A static text, empty while the configuration is not loaded.</summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey("Lan_StaticText_Client") ? ConfigData.GetStaticText(key) ?? "" : "";

    /// <summary>A cell of a loaded table, or null when the table, row or column is missing.</summary>
    public static string? Cell(string table, string row, string column) =>
        ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.GetValue(row, column) : null;

    /// <summary>The rows of a loaded table in table order; none when it is missing.</summary>
    public static IEnumerable<(string Key, ConfigRow Row)> Rows(string table) =>
        ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.m_Data.Select(p => (p.Key, p.Value)) : [];
}
