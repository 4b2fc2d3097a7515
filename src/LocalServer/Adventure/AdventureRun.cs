namespace ThreeTemples.LocalServer.Adventure;

/// <summary>Where a run stands between two of its screens.</summary>
internal enum AdventureStage
{
    /// <summary>The current boss waits to be fought.</summary>
    Boss = 0,

    /// <summary>A boss was beaten; single cards are offered.</summary>
    Cards = 1,

    /// <summary>A card was taken; card sets are offered.</summary>
    Sets = 2,
}

/// <summary>
/// One role's adventure run: the run deck, the bosses of the run in order and how far it has come, and the open
/// offers of the stage it is at (card ids for single cards, set ids for card sets).
/// </summary>
/// <param name="BossIndex">The current boss's place in the run, from 1.</param>
/// <param name="ShowLines">The next single-card offer comes with the intensify lines (after the first win only).</param>
internal sealed record AdventureRun(
    string DeckName,
    IReadOnlyList<int> Elements,
    IReadOnlyList<(string CardId, int Count)> Cards,
    IReadOnlyList<int> Bosses,
    int BossIndex,
    AdventureStage Stage,
    IReadOnlyList<string> Offers,
    bool ShowLines)
{
    public int BossId => Bosses[Math.Clamp(BossIndex - 1, 0, Bosses.Count - 1)];

    public AdventureRun WithCards(IEnumerable<(string CardId, int Count)> added)
    {
        var cards = Cards.ToList();
        foreach (var (id, count) in added)
        {
            var at = cards.FindIndex(c => c.CardId == id);
            cards = at >= 0 ? [.. cards[..at], (id, cards[at].Count + count), .. cards[(at + 1)..]] : [.. cards, (id, count)];
        }
        return this with { Cards = cards };
    }
}
