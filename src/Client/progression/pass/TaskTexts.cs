/*
 * Gathers the table names and text keys of the tasks and wraps the configuration lookups. Callers
 * turn a task id into a row key with Key and read a column with Cell, whose null lets them pick a
 * fallback with ??. Get and Format serve the fixed captions and give an empty string where Cell
 * would give null.
 */
using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>Static-text keys and table names of the tasks and the sign-in.</summary>
public static class TaskTexts
{
    public const string QuestTable = "DailyQuest_Common", QuestTextTable = "Lan_DailyQuest_Client", AwardTable = "Award_Common";
    public const string SignInTable = "SignInQuest_Common";
    public const string FirstWinLevel = "1001", ArenaLevel = "1002";
    public const string MissingTask = "找不到ID: {0}";
    /// <summary>
    /// A task at 2 of 5 reads "2/5"; the award row passes the target twice and reads "5/5".
    /// </summary>
    public const string ProgressFormat = "{0}/{1}";
    public const string TaskRewards = "30209", SignInRewards = "30210", BadPhone = "30009";
    public const string SignInDayFormat = "SignIn{0}";

    public const string Title = "85001", DailyTab = "85002", PassTab = "85003", FirstWin = "85004", FirstWinTip = "85005",
        ArenaTask = "85006", Refresh = "85007", Done = "85008", NextFirstWin = "85009", SignInTitle = "85010",
        Claim = "85011", Claimed = "85012", DayLabel = "85013", Save = "85038";

    /// <summary>
    /// Checks for the table first, so asking before the configuration is loaded gives an empty
    /// text.
    /// </summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";

    /// <summary>
    /// If the text is missing the format is empty, so the arguments are dropped and the result is
    /// empty.
    /// </summary>
    public static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);

    /// <summary>A cell of a configuration table, or null when the table or its row is missing.</summary>
    public static string? Cell(string table, string key, string column) =>
        ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.GetValue(key, column) : null;

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
