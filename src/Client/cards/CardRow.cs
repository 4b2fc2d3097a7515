using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>Reads the numbers and runes of card rule rows.</summary>
internal static class CardRow
{
    /// <summary>The cell as a decimal integer; an absent or broken cell counts as 0.</summary>
    public static int Int(ConfigRow? row, string column) =>
        int.TryParse(row?.GetValue(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static int Int(string cardId, string column) => Int(CardCI.GetCardInfo(cardId), column);

    public static string Rune(string cardId) => CardCI.GetCardInfo(cardId)?.GetValue("Rune") ?? "";

    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
