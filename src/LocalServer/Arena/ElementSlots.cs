namespace ThreeTemples.LocalServer.Arena;

/// <summary>
/// The three element slots a drafted deck grows into. A card's runes fill empty slots with the elements the slots
/// lack, in the client's own order, so that the server and the client agree on the slots after every pick.
/// </summary>
internal static class ElementSlots
{
    public const int Count = 3;

    public static readonly IReadOnlyList<int> Empty = [0, 0, 0];

    /// <summary>The slots after a card with these runes joins; the old slots are left as they are.</summary>
    public static IReadOnlyList<int> Add(IReadOnlyList<int> slots, IReadOnlyList<int> runes)
    {
        var result = slots.ToArray();
        var needs = Needs(slots, runes);
        var next = 0;
        for (var i = 0; i < result.Length && next < needs.Count; i++)
        {
            if (result[i] == 0)
            {
                result[i] = needs[next++];
            }
        }
        return result;
    }

    /// <summary>Whether the slots can hold every rune of the card, using empty slots where they must.</summary>
    public static bool Fits(IReadOnlyList<int> slots, IReadOnlyList<int> runes) =>
        Needs(slots, runes).Count <= slots.Count(s => s == 0);

    private static List<int> Needs(IReadOnlyList<int> slots, IReadOnlyList<int> runes)
    {
        var elements = runes.Where(r => r is >= 1 and <= 4).ToList();
        var needs = new List<int>();
        foreach (var v in slots.Where(s => s != 0).Distinct().Where(elements.Contains))
        {
            needs.AddRange(Enumerable.Repeat(v, Math.Max(0, elements.Count(r => r == v) - slots.Count(s => s == v))));
        }
        foreach (var v in elements.Distinct().Where(v => !slots.Contains(v)))
        {
            needs.AddRange(Enumerable.Repeat(v, elements.Count(r => r == v)));
        }
        return needs;
    }
}
