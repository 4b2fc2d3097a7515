using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// How a ladder battle moves a standing, from the level table: a win adds a star and a full level promotes; a loss
/// takes one, except in the first division, and never below the first level of the division the role stands in.
/// At the legend level stars stop mattering and the rank climbs or falls instead.
/// </summary>
internal sealed class LadderRules
{
    public const string LevelTable = "LadderUp_Common";
    public const int LevelsPerDivision = 4;
    public const int StartMmr = 1000, MmrStep = 25;
    public const int FirstLegendRank = 500, RankStep = 20, LowestCountedRank = 9999;

    private readonly Dictionary<int, LevelRow> _levels = [];

    public LadderRules(IReadOnlyDictionary<string, TsvTable> tables)
    {
        LegendLevel = tables.TryGetValue("InitValues_Common", out var init)
            && int.TryParse(init.Get("MAX_LADDERID", "Value"), NumberStyles.None, CultureInfo.InvariantCulture, out var max) ? max : 25;
        if (!tables.TryGetValue(LevelTable, out var table)) return;
        foreach (var row in table.Rows)
        {
            if (!int.TryParse(row[0], NumberStyles.None, CultureInfo.InvariantCulture, out var level)) continue;
            _levels[level] = new LevelRow(Int(table.Get(row[0], "StarUp")), Int(table.Get(row[0], "SeasonGold")),
                Int(table.Get(row[0], "SeasonPacks")), Math.Max(1, Int(table.Get(row[0], "SeasonResetTo"))));
        }
    }

    /// <summary>The first legend level.</summary>
    public int LegendLevel { get; }

    public static LadderStanding Start => new(1, 0, StartMmr, 0);

    public int StarUp(int level) => _levels.TryGetValue(level, out var row) ? row.StarUp : 0;

    /// <summary>The stars of every level below this one.</summary>
    public int StarsBelow(int level)
    {
        var stars = 0;
        for (var l = 1; l < level; l++) stars += StarUp(l);
        return stars;
    }

    public LadderStanding Won(LadderStanding s)
    {
        var mmr = s.Mmr + MmrStep;
        if (s.Level >= LegendLevel) return s with { Mmr = mmr, Rank = Math.Max(1, s.Rank - RankStep) };
        var within = s.TotalStars - StarsBelow(s.Level);
        var level = within >= StarUp(s.Level) ? s.Level + 1 : s.Level;
        return new LadderStanding(level, s.TotalStars + 1, mmr, level >= LegendLevel ? FirstLegendRank : 0);
    }

    public LadderStanding Lost(LadderStanding s)
    {
        var mmr = Math.Max(0, s.Mmr - MmrStep);
        if (s.Level >= LegendLevel) return s with { Mmr = mmr, Rank = Math.Min(LowestCountedRank, s.Rank + RankStep) };
        var within = s.TotalStars - StarsBelow(s.Level);
        if (s.Level <= LevelsPerDivision || (within == 0 && (s.Level - 1) % LevelsPerDivision == 0)) return s with { Mmr = mmr };
        var level = within == 0 ? s.Level - 1 : s.Level;
        return new LadderStanding(level, s.TotalStars - 1, mmr, 0);
    }

    /// <summary>Where a role stands when a new season begins, and the season's rewards for its best level.</summary>
    public (LadderStanding Next, int Gold, int Packs) SeasonEnd(LadderStanding s, int peakLevel)
    {
        var peak = _levels.GetValueOrDefault(Math.Min(peakLevel, LegendLevel));
        var reset = Math.Min(_levels.GetValueOrDefault(s.Level)?.ResetTo ?? 1, LegendLevel - 1);
        return (new LadderStanding(reset, StarsBelow(reset), s.Mmr, 0), peak?.Gold ?? 0, peak?.Packs ?? 0);
    }

    private static int Int(string? text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private sealed record LevelRow(int StarUp, int Gold, int Packs, int ResetTo);
}
