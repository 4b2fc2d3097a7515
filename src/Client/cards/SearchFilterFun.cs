/*
 * Decides whether one card passes one search criterion, reading the card's configuration and texts
 * by id. The text tests take a single argument and look for it as a substring, while the condition
 * tests take a list of chosen values and, apart from the element test, pass when one of them
 * matches. SearchManager wraps these methods in SearchFilter objects, whose Execute lets a card
 * through without calling a condition test when its list is empty.
 */
namespace ThreeTemples.Client.Cards;

/// <summary>The tests of the collection search.</summary>
public static class SearchFilterFun
{
    /// <summary>The cost condition value that stands for every cost from it up.</summary>
    public const int CostOrMore = 7;

    public static bool CardName(string cardId, object arg) =>
        Contains(CardCI.GetCardLanInfo(cardId)?.GetValue("DisplayName"), arg);

    /// <summary>
    /// This is a substring match, not a numeric one: typing 1 also finds an attack of 10 or 12.
    /// </summary>
    public static bool CardAttack(string cardId, object arg) => CellContains(cardId, "Attack", arg);

    public static bool CardDefence(string cardId, object arg) => CellContains(cardId, "Hp", arg);

    public static bool CardEffectDetail(string cardId, object arg) =>
        Contains(BattleCardDes.GetDescriptionWithCardID(cardId), arg);

    public static bool CardSubTypeDetail(string cardId, object arg) =>
        Contains(BattleCardDes.GetSubtype(CardCI.GetCardInfo(cardId), cardId), arg);

    public static bool CardType(string cardId, List<object> args) =>
        args.Any(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture) == (int)CardCI.GetCardType(cardId));

    public static bool CardCost(string cardId, List<object> args)
    {
        var cost = CardRow.Int(cardId, "Cost");
        // Values below 7 need the exact cost and 7 takes the rest: with 2 and 7 chosen, costs 2, 7
        // and 9 pass and 6 does not.
        return args.Select(ToInt).Any(v => (v < CostOrMore && cost == v) || (v == CostOrMore && cost >= CostOrMore));
    }

    public static bool CardQuality(string cardId, List<object> args)
    {
        var quality = CardRow.Int(cardId, "Quality");
        return args.Select(ToInt).Any(v => v == quality);
    }

    public static bool CardRace(string cardId, List<object> args)
    {
        var subtype = CardCI.GetCardInfo(cardId)?.GetValue("Subtype");
        return args.Any(v => v is string s && string.Equals(s, subtype, StringComparison.Ordinal));
    }

    public static bool CardRuneCount(string cardId, List<object> args)
    {
        // Repeated runes count separately, so "1,1,2" has a count of 3, unlike the element test,
        // which looks at distinct runes.
        var count = CardRow.Rune(cardId).Split(',').Length;
        return args.Select(ToInt).Any(v => v == count);
    }

    /// <summary>Elements are judged together: with two or more every rune must be chosen, with one some rune; MULTI asks for two distinct runes.</summary>
    public static bool CardElement(string cardId, List<object> args)
    {
        var values = args.Select(ToInt).ToList();
        // MULTI is taken out first because it is no rune of its own; left in, it would raise the
        // chosen count and switch the rule below.
        var multi = values.RemoveAll(v => v == (int)CardEnum.ElementType.MULTI) > 0;
        var chosen = values.Distinct().ToList();
        var runes = CardRow.Rune(cardId).Split(',').Distinct(StringComparer.Ordinal).ToList();
        // A colourless rune counts as chosen, so it does not exclude a card when all runes must
        // match. For runes 1 and 3, choosing 1 alone passes, while choosing 1 and 2 fails on the
        // 3.
        bool Chosen(string rune) => rune == CardHelper.noColorStr || (CardRow.TryParseInt(rune, out var v) && chosen.Contains(v));
        var accepted = chosen.Count switch
        {
            0 => true,
            1 => runes.Any(Chosen),
            _ => runes.All(Chosen),
        };
        return accepted && (!multi || runes.Count > 1);
    }

    private static bool CellContains(string cardId, string column, object arg)
    {
        var text = arg as string ?? "";
        var cell = CardCI.GetCardInfo(cardId)?.GetValue(column);
        // A card without this cell matches only a search text of length zero.
        return cell == null ? text.Length == 0 : cell.Contains(text, StringComparison.Ordinal);
    }

    private static bool Contains(string? haystack, object arg)
    {
        var needle = Fold(arg as string ?? "");
        // Both sides are lower-cased and trimmed, so a search of only spaces matches every card.
        return needle.Length == 0 || Fold(haystack ?? "").Contains(needle, StringComparison.Ordinal);
    }

    private static string Fold(string text) => text.ToLowerInvariant().Trim();

    private static int ToInt(object v) => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture);
}
