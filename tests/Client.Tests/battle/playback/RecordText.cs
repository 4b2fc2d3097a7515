/*
 * Turns a decoded value list into one line of text. Of joins the entries with spaces inside
 * brackets and leaves each to Value, which picks a form by runtime type and calls Of again for
 * nested lists, so brackets nest as the record does.
 */
using System.Globalization;
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>A compact text of a record, so a table of expected records reads like the layouts.</summary>
internal static class RecordText
{
    public static string Of(BattleValues values) =>
        "[" + string.Join(" ", Enumerable.Range(0, values.Count).Select(i => Value(values[i]))) + "]";

    /// <summary>
    /// Invariant formatting keeps floats alike on each machine: 1.5f gives 1.5s, at most three
    /// decimals. A type without its own arm shows only its type name.
    /// </summary>
    private static string Value(object value) => value switch
    {
        bool b => b ? "T" : "F",
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => f.ToString("0.###", CultureInfo.InvariantCulture) + "s",
        string s => "'" + s + "'",
        HandCardData c => $"H({(int)c.CardType},{c.UUID},{c.CardID},{c.Cost},{c.Pathfinder},{c.Atk},{c.Hp})",
        BattleValues list => Of(list),
        List<int> ints => "{" + string.Join(",", ints) + "}",
        Dictionary<int, List<BattleValues>> map => "{" + string.Join(",", map.Select(kv => kv.Key + ":" + string.Join("", kv.Value.Select(Of)))) + "}",
        _ => value.GetType().Name,
    };
}
