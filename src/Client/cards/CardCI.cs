using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Cards;

/// <summary>Reads the card tables: which table holds a card, its rule row, its language row.</summary>
public static class CardCI
{
    public const string TroopTable = "TroopCard_Common";
    public const string SpellTable = "SpellCard_Common";
    public const string ArtifactTable = "ArtifactCard_Common";
    public const string TroopLanTable = "Lan_TroopCard_Client";
    public const string SpellLanTable = "Lan_SpellCard_Client";
    public const string ArtifactLanTable = "Lan_ArtifactCard_Client";

    /// <summary>The rules text font size when the language row names none.</summary>
    public const int DefaultDescriptionFontSize = 103;

    private static Dictionary<int, Dictionary<string, ConfigRow>>? _cardDict;

    public static Dictionary<int, Dictionary<string, ConfigRow>> GetAllCards()
    {
        _cardDict = new Dictionary<int, Dictionary<string, ConfigRow>>
        {
            [(int)BattleEnum.CardType.Troop] = Rows(TroopTable),
            [(int)BattleEnum.CardType.Spell] = Rows(SpellTable),
            [(int)BattleEnum.CardType.Artifact] = Rows(ArtifactTable),
        };
        return _cardDict;
    }

    public static ConfigRow? GetCardInfo(string cardId)
    {
        foreach (var rows in Cache().Values)
        {
            if (rows.TryGetValue(cardId, out var row))
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>Troop, Spell (spells and traps alike), Artifact, or None for an unknown id.</summary>
    public static BattleEnum.CardType GetCardType(string cardId, bool bSubType = false)
    {
        foreach (var (type, rows) in Cache())
        {
            if (rows.ContainsKey(cardId))
            {
                return (BattleEnum.CardType)type;
            }
        }
        return BattleEnum.CardType.None;
    }

    public static ConfigRow? GetCardLanInfo(string? cardId)
    {
        var table = string.IsNullOrEmpty(cardId) ? null : cardId[0] switch
        {
            '1' => TroopLanTable,
            '2' => SpellLanTable,
            '3' => ArtifactLanTable,
            _ => null,
        };
        return table == null ? null : ConfigData.GetValue(table, cardId!);
    }

    /// <summary>Every collectable card, troops then spells then artifacts, each table in file order.</summary>
    public static List<CardInfo> GetConfCards()
    {
        var list = new List<CardInfo>();
        foreach (var table in new[] { TroopTable, SpellTable, ArtifactTable })
        {
            foreach (var (_, row) in ConfigData.GetValue(table).m_Data)
            {
                if (row.GetValue("IsShow") == "1")
                {
                    list.Add(new CardInfo(row.GetValue("ID") ?? "", 0));
                }
            }
        }
        return list;
    }

    public static ConfigTable? GetCardConfig(BattleEnum.CardType type) => type switch
    {
        BattleEnum.CardType.Troop => ConfigData.GetValue(TroopTable),
        BattleEnum.CardType.Spell or BattleEnum.CardType.Trap => ConfigData.GetValue(SpellTable),
        BattleEnum.CardType.Artifact => ConfigData.GetValue(ArtifactTable),
        _ => null,
    };

    public static string GetCardDesc(string cardId) => BattleCardDes.GetDescriptionWithCardID(cardId);

    /// <summary>The font size of a card's rules text: its own, or the default for an empty or "0" cell.</summary>
    public static int GetDescriptionFontSize(ConfigRow? lanRow)
    {
        var cell = lanRow?.GetValue("DescriptionFontSize");
        return int.TryParse(cell, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var size) && size != 0
            ? size
            : DefaultDescriptionFontSize;
    }

    /// <summary>Whether a card's rules text is wrapped: every value but "0" wraps, an empty one too.</summary>
    public static bool GetWordWrap(ConfigRow? lanRow) => lanRow?.GetValue("WordWrap") != "0";

    /// <summary>The wrap width of a rules text at a font size, halves rounding to the even neighbour.</summary>
    public static int GetWrapWidth(int fontSize) => (int)Math.Round(2575.0 / fontSize, MidpointRounding.ToEven);

    /// <summary>Forgets the card cache; the configuration is loaded again only by tests.</summary>
    internal static void ResetCache() => _cardDict = null;

    private static Dictionary<int, Dictionary<string, ConfigRow>> Cache() => _cardDict ?? GetAllCards();

    private static Dictionary<string, ConfigRow> Rows(string table)
    {
        var rows = new Dictionary<string, ConfigRow>(StringComparer.Ordinal);
        foreach (var (key, row) in ConfigData.GetValue(table).m_Data)
        {
            rows[key] = row;
        }
        return rows;
    }
}
