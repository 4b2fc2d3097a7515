using System.Globalization;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>What the adventure's screens read of the tables: card sets, bosses through their robots, intensify kinds.</summary>
public static class AdventureTables
{
    public const string SetTable = "SetGroup_Common", SetCardTable = "SetGroupCard_Common", BossTable = "AdventureBoss_Common";
    public const string IntensifyTable = "Intensify_Common", RobotTable = "Robot_Common", RobotNameTable = "Lan_RobotName_Client";
    public const string HeroFolder = "art/adventure/hero/";

    private static string? Cell(string table, string key, string column) =>
        ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.GetValue(key, column) : null;

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The set's name in the client's language.</summary>
    public static string SetName(int setId) => Cell(SetTable, Key(setId), ApplicationConst.bEnglish ? "EnglishName" : "Name") ?? "";

    /// <summary>The set's elements, in their order; a part that does not parse counts as 0.</summary>
    public static List<int> SetRunes(int setId) =>
        [.. (Cell(SetTable, Key(setId), "Runes") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(r => CardRow.TryParseInt(r, out var v) ? v : 0)];

    /// <summary>The set's rows in key order from "1": card id and copies.</summary>
    public static List<CardInfo> SetCards(int setId)
    {
        var cards = new List<CardInfo>();
        if (!ConfigData.m_ConfigData.TryGetValue(SetCardTable, out var table)) return cards;
        for (var k = 1; k <= table.m_Data.Count; k++)
        {
            var row = table.FindRow(Key(k));
            if (row?.GetValue("ID") != Key(setId)) continue;
            cards.Add(new CardInfo(row.GetValue("CardId") ?? "", CardRow.TryParseInt(row.GetValue("Number"), out var n) ? n : 0));
        }
        return cards;
    }

    /// <summary>The card's strengthening kind; a card the table does not list has none.</summary>
    public static string IntensifyType(string cardId) =>
        ConfigData.m_ConfigData.TryGetValue(IntensifyTable, out var t) ? t.FindRow(cardId)?.GetValue("IntensifyType") ?? "" : "";

    public static string HeroArt(int coverSetId) => HeroFolder + Key(coverSetId);

    private static string? RobotId(int bossId) => Cell(BossTable, Key(bossId), "RobotId");

    public static string BossHead(int bossId) => RoleArt.HeadIcon(RobotId(bossId) is { } robot ? Cell(RobotTable, robot, "RobotHeadId") : null);

    public static string BossName(int bossId) =>
        RobotId(bossId) is { } robot && Cell(RobotTable, robot, "RobotName") is { } name ? Cell(RobotNameTable, name, "Text") ?? "" : "";

    public static List<string> BossBuffs(int bossId) =>
        [.. new[] { "Buff1", "Buff2", "Buff3" }.Select(c => Cell(BossTable, Key(bossId), c) ?? "")];

    public static string BossInfo(int bossId) => ConfigData.m_ConfigData.ContainsKey("Lan_BossInfo_Client") ? ConfigData.GetBossInfoText(Key(bossId)) ?? "" : "";

    public static string Lines(string key) => ConfigData.m_ConfigData.ContainsKey("Lan_Lines_Common") ? ConfigData.GetLinesInfoText(key) ?? "" : "";
}
