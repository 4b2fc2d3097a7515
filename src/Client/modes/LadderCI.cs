using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Modes;

/// <summary>The ladder's levels in the configuration: star slots, icons, names and the first legend level.</summary>
public static class LadderCI
{
    public const string Table = "LadderUp_Common", NameTable = "Lan_Ladder_Client", IconFolder = "art/ladder/";
    public const int RankShownAsLegend = 10000;

    private static readonly HashSet<int> Reported = [];

    /// <summary>The level's row; level 0 is no level at all (a player not yet ranked, a battle off the ladder) and has none.</summary>
    public static ConfigRow? GetLadderConfInfo(int ladderId) =>
        ladderId != Unranked && ConfigData.m_ConfigData.TryGetValue(Table, out var table) ? table.GetRow(Key(ladderId)) : null;

    private const int Unranked = 0;

    /// <summary>The level's star slots; a level the table lacks counts as none, and says so once.</summary>
    public static int GetStarUp(int ladderId)
    {
        if (int.TryParse(GetLadderConfInfo(ladderId)?.GetValue("StarUp"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stars))
            return stars;
        if (ladderId != Unranked && Reported.Add(ladderId)) Log.Warning($"ladder level {ladderId} has no star count in {Table}; counted as 0");
        return 0;
    }

    /// <summary>The first legend level.</summary>
    public static int MaxLadderId =>
        int.TryParse(ConfigData.m_ConfigData.TryGetValue("InitValues_Common", out var t) ? t.GetValue("MAX_LADDERID", "Value") : null,
            NumberStyles.Integer, CultureInfo.InvariantCulture, out var max) ? max : int.MaxValue;

    public static string DisplayName(int ladderId) =>
        ladderId != Unranked && ConfigData.m_ConfigData.TryGetValue(NameTable, out var t) ? t.GetValue(Key(ladderId), "DisplayName") ?? "" : "";

    public static string Icon(int ladderId) =>
        GetLadderConfInfo(ladderId)?.GetValue("Icon") is { Length: > 0 } icon ? IconFolder + icon : IconFolder + "unranked";

    /// <summary>The legend rank's text: "Legend" past the counted ranks, else " RANK{0}".</summary>
    public static string RankText(int rank) =>
        rank > RankShownAsLegend ? "Legend" : string.Format(CultureInfo.InvariantCulture, " RANK{0}", rank);

    private static string Key(int ladderId) => ladderId.ToString(CultureInfo.InvariantCulture);
}
