using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The battle pass's configuration: the season and week tracks and the points of a level.</summary>
public static class BattlePassCI
{
    public const string SeasonTable = "Season_Common", WeekTable = "Week_Common", LevelOfferTable = "BuyActivityLevel_Common",
        TicketTable = "BuyTicket_Common", TicketCostKey = "TicketCost";
    public const string LevelUpCost = "ACTIVITY_LEVEL_UP_COST", SeasonLevelLimit = "SEASON_LEVEL_LIMIT";

    public static List<ConfigRow> GetSeasonCommon() => Rows(SeasonTable).ToList();

    public static List<ConfigRow> GetWeekCommonByWeekIndex(int weekIndex)
    {
        var key = weekIndex.ToString(CultureInfo.InvariantCulture);
        return [.. Rows(WeekTable).Where(r => r.GetValue("WeekIndex") == key)];
    }

    public static int GetTotalWeek() => Rows(WeekTable).Select(r => r.GetValue("WeekIndex")).Distinct(StringComparer.Ordinal).Count();

    /// <summary>Activity points per level, the same on both tracks.</summary>
    public static int LevelCost => InitValue(LevelUpCost);

    public static int SeasonLimit => InitValue(SeasonLevelLimit);

    public static int TicketCost => Number(TaskTexts.Cell(TicketTable, TicketCostKey, "Value"));

    /// <summary>A number cell; an empty or malformed one counts as 0.</summary>
    public static int Number(string? cell) => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private static int InitValue(string key) => Number(TaskTexts.Cell("InitValues_Common", key, "Value"));

    private static IEnumerable<ConfigRow> Rows(string table) =>
        ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.m_Data.Values : [];
}
