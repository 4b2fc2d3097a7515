using System.Globalization;
using System.Text;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>Writes and reads deck codes: the name, the three element slots, then one "id,count" line per entry.</summary>
public partial class CardGroupCodeMgr : SingletonClass<CardGroupCodeMgr>
{
    /// <summary>The warning shown for any deck code that cannot be used.</summary>
    public const string RefusedTextKey = "30097";

    /// <summary>The warning shown when a deck code has been copied.</summary>
    public const string ExportedTextKey = "30010";

    public const string DeckSizeKey = "CARDGROUP_EQUIPCARDCOUNT";

    /// <summary>The most copies of one card a deck may hold.</summary>
    public const int MaxCopies = 2;

    /// <summary>The highest element number a slot may hold.</summary>
    public const int MaxElement = 4;

    public static CardGroupCodeMgr GetInst() => Instance;

    public string Encode(string? name, IReadOnlyList<int> elementList, IReadOnlyList<CardInfo> cardInfoList)
    {
        var sb = new StringBuilder();
        sb.Append(name ?? "").Append('\n');
        sb.Append(string.Join(",", elementList.Take(3).Select(v => v.ToString(CultureInfo.InvariantCulture))));
        foreach (var info in cardInfoList)
        {
            sb.Append('\n').Append(info.cardId).Append(',').Append(info.cardCount.ToString(CultureInfo.InvariantCulture));
        }
        if (cardInfoList.Count == 0)
        {
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>The decoded deck, or null when the text breaks any rule of the format.</summary>
    public CardGroupForm? Decode(string strCode)
    {
        var lines = strCode.Split('\n').Select(l => l.Replace("\r", "", StringComparison.Ordinal)).ToArray();
        if (lines.Length < 2)
        {
            return null;
        }
        var slots = lines[1].Split(',');
        if (slots.Length != 3)
        {
            return null;
        }
        var form = new CardGroupForm { name = lines[0] };
        foreach (var slot in slots)
        {
            if (!TryParseInt(slot, out var value))
            {
                return null;
            }
            form.element.Add(value);
        }
        var working = new List<int> { 0, 0, 0 };
        var sum = 0;
        foreach (var line in lines.Skip(2))
        {
            var fields = line.Split(',');
            if (fields.Length < 2 || fields[0].Length != 5 || !TryParseInt(fields[1], out var count))
            {
                return null;
            }
            // A negative count would travel as a byte and come back as a large one.
            if (count > MaxCopies || count < 0)
            {
                return null;
            }
            form.cardItemList.Add(new CardInfo(fields[0], count));
            sum += count;
            if (!EquipCardPanelData.CheckCardGroupElement(ref working, CardEnum.CardEntityType.VirtualCard, fields[0]))
            {
                return null;
            }
        }
        return sum == DeckSize() ? form : null;
    }

    public static int DeckSize() =>
        int.Parse(ConfigData.GetValue("InitValues_Common", DeckSizeKey, "Value") ?? "", NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
