namespace ThreeTemples.LocalServer.Arena;

/// <summary>
/// One role's arena run as the store keeps it: the drafted cards, the open offer, the record, and once the run is
/// over which of its awards are still due.
/// </summary>
/// <param name="Offer">The six card ids on offer; empty when the deck is complete.</param>
/// <param name="FreshResult">A battle ended since the role last asked for its run, so its result is still to be shown.</param>
internal sealed record ArenaRun(
    int DeckId,
    IReadOnlyList<int> Slots,
    IReadOnlyList<(string CardId, int Count)> Cards,
    IReadOnlyList<string> Offer,
    int Wins,
    int Losses,
    bool LastWon,
    bool FreshResult,
    bool Over,
    bool BoxDue,
    bool TaskDue)
{
    public int CardCount => Cards.Sum(c => c.Count);

    public ArenaRun WithCard(string cardId)
    {
        var cards = Cards.ToList();
        var at = cards.FindIndex(c => c.CardId == cardId);
        if (at >= 0)
        {
            cards[at] = (cardId, cards[at].Count + 1);
        }
        else
        {
            cards.Add((cardId, 1));
        }
        return this with { Cards = cards };
    }
}
