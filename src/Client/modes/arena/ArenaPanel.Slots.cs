using ThreeTemples.Client.Cards;

namespace ThreeTemples.Client.Modes.Arena;

// The element slots a drafted deck grows into, pick by pick, and shrinks from when a pick is taken back.
public sealed partial class ArenaPanel
{
    /// <summary>The card's runes as numbers; a part that does not parse counts as 0.</summary>
    public static List<int> Runes(string cardId) =>
        [.. CardRow.Rune(cardId).Split(',').Select(r => CardRow.TryParseInt(r, out var v) ? v : 0)];

    /// <summary>A copy of the slots with the elements the card's runes lack written into empty slots.</summary>
    public static List<int> AddCardGroupElement(IReadOnlyList<int> oldSlots, string cardId)
    {
        var runes = Runes(cardId);
        var slots = oldSlots.ToList();
        var needs = new List<int>();
        foreach (var v in slots.Distinct().Where(v => runes.Contains(v)))
        {
            var (have, want) = (slots.Count(s => s == v), runes.Count(r => r == v));
            if (want > have) needs.AddRange(Enumerable.Repeat(v, want - have));
        }
        foreach (var v in runes.Distinct().Where(v => !slots.Contains(v)))
            needs.AddRange(Enumerable.Repeat(v, runes.Count(r => r == v)));
        var next = 0;
        for (var i = 0; i < slots.Count && next < needs.Count; i++)
        {
            if (slots[i] == 0) slots[i] = needs[next++];
        }
        return slots;
    }

    /// <summary>Clears the slots that only the taken-back card needed, scanning from the last slot; the live list is changed.</summary>
    public List<int> UnloadCardGroupElement(string cardId)
    {
        var snapshot = m_elementList.ToList();
        var runes = Runes(cardId);
        foreach (var r in runes)
        {
            if (!snapshot.Contains(r)) continue;
            var remaining = m_equipCardInfoList.Aggregate((IReadOnlyList<int>)[0, 0, 0], (slots, entry) => AddCardGroupElement(slots, entry.cardId));
            var excess = runes.Count(x => x == r) - remaining.Count(x => x == r);
            for (var i = snapshot.Count - 1; i >= 0 && excess > 0; i--)
            {
                if (snapshot[i] == r && m_elementList[i] == r)
                {
                    m_elementList[i] = 0;
                    excess--;
                }
            }
        }
        return m_elementList;
    }

    /// <summary>Adds one copy of the card: its entry's count grows, or a virtual entry of one joins the list.</summary>
    public static void SetEquipCardInfoList(string? cardId, ref List<CardInfo> list)
    {
        if (ArenaData.Instance.GetArenaSelectCardInfo(cardId) is not { } info) return;
        var entry = list.FirstOrDefault(c => c.cardId == cardId);
        if (entry != null)
            entry.cardCount += info.cardCount;
        else
            list.Add(info);
    }

    /// <summary>Takes one copy of the card off the list; the entry goes when none is left.</summary>
    private void TakeOffEquipCard(string cardId)
    {
        var entry = m_equipCardInfoList.FirstOrDefault(c => c.cardId == cardId);
        if (entry == null) return;
        entry.cardCount--;
        if (entry.cardCount <= 0) m_equipCardInfoList.Remove(entry);
    }

    public int GetEquipCardCount() => m_equipCardInfoList.Sum(c => c.cardCount);
}
