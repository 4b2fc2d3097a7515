using System.Text;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>Builds a card's rules text from its language row: keyword names, change values, and the battle greying.</summary>
public static partial class BattleCardDes
{
    public const string KeywordTable = "Lan_CardKeywords_Client";
    public const string SubtypeTable = "Lan_CardSubtype_Client";

    public const string FireTemple = "FIRE TEMPLE";
    public const string EarthTemple = "EARTH TEMPLE";
    public const string WaterTemple = "WATER TEMPLE";
    public const string AirTemple = "AIR TEMPLE";
    public const string Pathfinder = "PATHFINDER";
    public const string Chain = "CHAIN";

    public const string _sGreyBegin = "<color=#888888ff>";
    public const string _sGreyEnd = "</color>";
    public const string _sGreyFormat1 = "<color=#888888ff>{0}</color>";
    public const string _sGreyFormat2 = "<color=#888888ff>{0}{1}</color>";

    private const string DescriptionErrorLog = "卡牌描述有误:";

    public static bool IsConditionKey(string key) => TempleType(key) > 0 || key is Pathfinder or Chain;

    /// <summary>The temple element of a temple condition key, 0 for any other key.</summary>
    public static int TempleType(string key) => key switch
    {
        FireTemple => 1,
        EarthTemple => 2,
        WaterTemple => 3,
        AirTemple => 4,
        _ => 0,
    };

    /// <summary>The plain rules text of a card with its change values filled in, as shown outside battle.</summary>
    public static string GetDescriptionWithCardID(string cardId)
    {
        var sb = new StringBuilder();
        try
        {
            var lan = CardCI.GetCardLanInfo(cardId) ?? throw new KeyNotFoundException("no language row");
            var description = lan.GetValue("Description");
            if (!string.IsNullOrEmpty(description))
            {
                var units = new List<DescriptionUnit>();
                try
                {
                    DescriptionUnit.Decode(description, units);
                }
                finally
                {
                    DecodeAllNormal(units, sb);
                }
            }
            var changeValue = lan.GetValue("ChangeValue");
            if (sb.Length > 0 && !string.IsNullOrEmpty(changeValue))
            {
                ApplyChangeValues(sb, changeValue);
            }
        }
        catch (Exception e) when (e is FormatException or KeyNotFoundException or InvalidOperationException or ArgumentOutOfRangeException)
        {
            CardLog.Error(DescriptionErrorLog + cardId);
        }
        return sb.ToString();
    }

    /// <summary>Fills %i with the shown number of entry i, the highest index first so that %10 is never read as %1.</summary>
    public static void ApplyChangeValues(StringBuilder text, string changeValue)
    {
        var entries = changeValue.Split('|');
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var entry = entries[i];
            var plus = entry.IndexOf('+');
            text.Replace("%" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), plus >= 0 ? entry[..plus] : entry);
        }
    }

    /// <summary>The name of a keyword; a rules unit without one has the empty key, and the empty name.</summary>
    public static string GetKeywords(string key) => key.Length == 0 ? "" : ConfigData.GetValue(KeywordTable, key, "Name") ?? "";

    public static string GetSubtype(ConfigTable table, string cardId) => GetSubtype(table.GetRow(cardId), cardId);

    public static string GetSubtype(ConfigRow? row, string cardId)
    {
        var subtype = row?.GetValue("Subtype");
        if (string.IsNullOrEmpty(subtype))
        {
            return "";
        }
        return ConfigData.GetValue(SubtypeTable, subtype, "Description") ?? "";
    }

    public static void DecodeAllNormal(IEnumerable<DescriptionUnit> units, StringBuilder sb)
    {
        foreach (var unit in units)
        {
            sb.Append(GetKeywords(unit.Key));
            if (unit.Sub != null)
            {
                AppendSubUnitNormal(unit.Sub, sb);
            }
            else
            {
                sb.Append(unit.Value);
            }
        }
    }

    public static void DecodeUnitNormal(DescriptionUnit unit, StringBuilder sb)
    {
        sb.Append(GetKeywords(unit.Key));
        sb.Append(unit.Value);
    }

    private static void AppendSubUnitNormal(DescriptionUnit sub, StringBuilder sb)
    {
        if (sub.Key.Length > 0)
        {
            sb.Append('-');
        }
        DecodeUnitNormal(sub, sb);
    }
}
