using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Collection;

/// <summary>The recommended decks of the configuration: their tabs by type, their rows and their cards.</summary>
public static class CardGroupCI
{
    public const string DeckTable = "RecommendCardDeck_Client", NameTable = "Lan_RecommendCardDeck_Client", MemberTable = "RecommendCardDeckMember_Client";

    /// <summary>Each deck type once, in order of first appearance.</summary>
    public static Dictionary<string, string> GetCardDeckType()
    {
        var types = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in Rows(DeckTable))
            if (row.GetValue("Type") is { } type) types.TryAdd(type, type);
        return types;
    }

    /// <summary>The rows of one type by deck id; a repeated deck id keeps its first row.</summary>
    public static Dictionary<string, ConfigRow> GetCardDeckInfo(string type)
    {
        var decks = new Dictionary<string, ConfigRow>(StringComparer.Ordinal);
        foreach (var row in Rows(DeckTable))
            if (row.GetValue("Type") == type && row.GetValue("DeckID") is { } id) decks.TryAdd(id, row);
        return decks;
    }

    public static List<CardInfo> GetCardInfoList(string deckId) =>
    [
        .. Rows(MemberTable).Where(r => r.GetValue("DeckID") == deckId)
            .Select(r => new CardInfo(r.GetValue("CardID") ?? "", CardRow.TryParseInt(r.GetValue("Number"), out var n) ? n : 0)),
    ];

    public static string GetDeckName(string deckId) => ConfigData.GetValue(NameTable, deckId, "Name") ?? deckId;

    public static List<int> Elements(ConfigRow row) =>
        [.. (row.GetValue("Element") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(v => CardRow.TryParseInt(v, out var e) ? e : 0)];

    private static IEnumerable<ConfigRow> Rows(string table) =>
        ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.m_Data.Values : [];
}
