using System.Globalization;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Arena;

/// <summary>
/// The arena's numbers: the entry price, the offers of six from which two are taken until the deck is full, the
/// wins and losses that end a run and the box that its wins earn.
/// </summary>
internal sealed class ArenaRules
{
    public const int OfferSize = 6;
    public const int PicksPerOffer = 2;
    public const int WinsToEnd = 5;
    public const int LossesToEnd = 3;
    public const string PriceKey = "ARENA_TICKET_GOLD_PRICE";
    public const string ConsolationKey = "TASK_AWARD7";

    private readonly CardCatalogue _cards;
    private readonly Dictionary<int, List<(int Type, int Count)>> _boxes = [];

    public ArenaRules(IReadOnlyDictionary<string, TsvTable> tables, CardCatalogue cards)
    {
        _cards = cards;
        Price = Number(tables.GetValueOrDefault("InitValues_Common")?.Get(PriceKey, "Value"), 150);
        DeckSize = cards.DeckSize;
        var awards = tables.GetValueOrDefault("Award_Common");
        Consolation = (Number(awards?.Get(ConsolationKey, "AwardType"), (int)RewardType.Gold), Number(awards?.Get(ConsolationKey, "AwardArg"), 0));
        if (tables.GetValueOrDefault("ArenaAward_Server") is { } table)
        {
            foreach (var row in table.Rows)
            {
                var wins = Number(table.Get(row[0], "Wins"), -1);
                var award = (Number(table.Get(row[0], "AwardType"), 0), Number(table.Get(row[0], "AwardArg"), 0));
                if (wins >= 1 && award.Item2 > 0)
                {
                    (_boxes.TryGetValue(wins, out var list) ? list : _boxes[wins] = []).Add(award);
                }
            }
        }
    }

    /// <summary>Gold that buys an entry without a ticket.</summary>
    public int Price { get; }

    /// <summary>Drafted cards that make a complete deck.</summary>
    public int DeckSize { get; }

    /// <summary>What a run that ends without a win pays at once.</summary>
    public (int Type, int Count) Consolation { get; }

    public bool Ends(int wins, int losses) => wins >= WinsToEnd || losses >= LossesToEnd;

    /// <summary>The box of a run that ended with this many wins; empty for none.</summary>
    public IReadOnlyList<(int Type, int Count)> Box(int wins) => _boxes.GetValueOrDefault(Math.Min(wins, WinsToEnd)) ?? [];

    public IReadOnlyList<int> Runes(string cardId) => _cards.Find(cardId)?.Runes ?? [];

    /// <summary>
    /// Six collectable cards that fit the slots, distinct while the catalogue has enough of them, such that whichever
    /// is taken first another still fits the slots it leaves: else the second pick could not be made and the draft
    /// would be stuck.
    /// </summary>
    public IReadOnlyList<string> Offer(IReadOnlyList<int> slots, Random random)
    {
        var fitting = _cards.Collectable.Where(c => ElementSlots.Fits(slots, c.Runes)).Select(c => c.Id).ToList();
        if (fitting.Count == 0)
        {
            fitting = [.. _cards.Collectable.Where(c => c.Runes.All(r => r == 0)).Select(c => c.Id)];
        }
        var offer = Draw(fitting, random);
        for (var tries = 1; tries < OfferTries && !EveryFirstLeavesASecond(offer, slots); tries++)
        {
            offer = Draw(fitting, random);
        }
        // A card without elements fits whatever slots the first pick leaves, and leaves them as they are for the others.
        if (!EveryFirstLeavesASecond(offer, slots)
            && _cards.Collectable.FirstOrDefault(c => c.Runes.All(r => r == 0) && !offer.Contains(c.Id)) is { } plain)
        {
            offer[^1] = plain.Id;
        }
        return offer;
    }

    // Offers drawn before one without elements stands in for a card of the last.
    private const int OfferTries = 10;

    private static List<string> Draw(List<string> fitting, Random random)
    {
        var offer = new List<string>();
        while (offer.Count < OfferSize && fitting.Count > 0)
        {
            var pool = fitting.Count > offer.Count ? fitting.Except(offer).ToList() : fitting;
            offer.Add(pool[random.Next(pool.Count)]);
        }
        return offer;
    }

    /// <summary>Whether every card of the offer that fits the slots leaves another of it that fits the slots after it.</summary>
    public bool EveryFirstLeavesASecond(IReadOnlyList<string> offer, IReadOnlyList<int> slots)
    {
        for (var a = 0; a < offer.Count; a++)
        {
            if (!ElementSlots.Fits(slots, Runes(offer[a])))
            {
                continue;
            }
            var after = ElementSlots.Add(slots, Runes(offer[a]));
            var second = false;
            for (var b = 0; b < offer.Count && !second; b++)
            {
                second = b != a && ElementSlots.Fits(after, Runes(offer[b]));
            }
            if (!second)
            {
                return false;
            }
        }
        return true;
    }

    private static int Number(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
}
