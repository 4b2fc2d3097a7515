namespace ThreeTemples.Client.Cards;

public partial class EquipCardPanelData
{
    /// <summary>A copy of the slots whose empty slots take the card's needed runes.</summary>
    public static List<int> AddCardGroupElement(List<int> oldElementList, CardEnum.CardEntityType entityCardType, string cardId) =>
        Fill(oldElementList, NeededRunes(oldElementList, CardRunes(cardId)));

    /// <summary>Whether the card fits the slots; the filled slots are written back even when it does not.</summary>
    public static bool CheckCardGroupElement(ref List<int> oldElementList, CardEnum.CardEntityType entityCardType, string cardId)
    {
        if (CardCI.GetCardInfo(cardId) == null)
        {
            return false;
        }
        var needed = NeededRunes(oldElementList, CardRunes(cardId));
        var empty = oldElementList.Count(v => v == 0);
        var fits = empty >= needed.Count(v => v != 0);
        oldElementList = Fill(oldElementList, needed);
        return fits;
    }

    /// <summary>Frees the live slots that the removed card held and the rest of the deck no longer needs.</summary>
    public List<int> UnloadCardGroupElement(CardEnum.CardEntityType entityCardType, string cardId)
    {
        var live = m_cardGroupElementList;
        var snapshot = live.ToList();
        var runes = CardRunes(cardId);
        foreach (var v in runes)
        {
            if (!snapshot.Contains(v))
            {
                continue;
            }
            var b = runes.Count(r => r == v);
            var rebuilt = new List<int> { 0, 0, 0 };
            foreach (var entry in m_currEquipCardInfoList)
            {
                rebuilt = AddCardGroupElement(rebuilt, CardEnum.CardEntityType.VirtualCard, entry.cardId);
            }
            var toClear = b - rebuilt.Count(s => s == v);
            for (var pos = snapshot.Count - 1; pos >= 0 && toClear > 0; pos--)
            {
                if (snapshot[pos] == v)
                {
                    live[pos] = 0;
                    toClear--;
                }
            }
        }
        return live;
    }

    public bool IsHaveCardGroupElementKong() => m_cardGroupElementList.Contains(0);

    /// <summary>The runes of a card's Rune cell; a piece that is not a number is the rune 0.</summary>
    internal static List<int> CardRunes(string cardId) =>
        CardRow.Rune(cardId).Split(',').Select(p => CardRow.TryParseInt(p, out var v) ? v : 0).ToList();

    internal static List<int> NeededRunes(IReadOnlyList<int> slots, IReadOnlyList<int> runes)
    {
        var needed = new List<int>();
        foreach (var v in slots.Distinct().Where(runes.Contains))
        {
            var extra = runes.Count(r => r == v) - slots.Count(s => s == v);
            needed.AddRange(Enumerable.Repeat(v, Math.Max(0, extra)));
        }
        foreach (var v in runes.Distinct().Where(r => !slots.Contains(r)))
        {
            needed.AddRange(Enumerable.Repeat(v, runes.Count(r => r == v)));
        }
        return needed;
    }

    private static List<int> Fill(IReadOnlyList<int> slots, List<int> needed)
    {
        var filled = slots.ToList();
        var next = 0;
        for (var k = 0; k < filled.Count && next < needed.Count; k++)
        {
            if (filled[k] == 0)
            {
                filled[k] = needed[next++];
            }
        }
        return filled;
    }
}
