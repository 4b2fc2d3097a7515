using System.Globalization;
using ThreeTemples.LocalServer.Lobby;

namespace ThreeTemples.LocalServer.Cards;

/// <summary>
/// The deck rules, checked on every deck a client sends. What no client can build (too many copies, unknown
/// cards, bad slots or names) is refused; what a player may save on purpose and finish later (too few
/// copies, copies not owned, runes the slots do not cover) is stored, and the deck cannot be played.
/// </summary>
internal sealed class DeckRules(CardCatalogue catalogue)
{
    /// <summary>The most copies of one card id in a deck, both entity types together.</summary>
    public const int MaxCopies = 2;

    /// <summary>The longest deck name, in UTF-16 units.</summary>
    public const int MaxNameLength = 24;

    public const int SlotCount = 3;
    public const int MaxElement = 4;

    /// <exception cref="CardRefusal">The deck breaks a rule that no client can break by playing.</exception>
    public void CheckShape(IReadOnlyList<int> slots, IReadOnlyList<DeckEntry> entries)
    {
        if (slots.Count != SlotCount || slots.Any(s => s is < 0 or > MaxElement))
        {
            throw new CardRefusal(CardTextKeys.MalformedDeck, "an element slot out of range");
        }
        var keys = new HashSet<(EntityType, string)>();
        foreach (var entry in entries)
        {
            if (!Enum.IsDefined(entry.Entity) || entry.Count < 0 || !keys.Add((entry.Entity, entry.CardId)))
            {
                throw new CardRefusal(CardTextKeys.MalformedDeck, "a bad or repeated entry");
            }
            if (catalogue.Find(entry.CardId) is null)
            {
                throw new CardRefusal(CardTextKeys.UnknownCard, "an unknown card");
            }
        }
        if (entries.Sum(e => e.Count) > catalogue.DeckSize)
        {
            throw new CardRefusal(CardTextKeys.DeckTooLarge, "more copies than a deck holds", Text(catalogue.DeckSize));
        }
        foreach (var card in entries.GroupBy(e => e.CardId, StringComparer.Ordinal))
        {
            var most = Math.Min(MaxCopies, catalogue.Find(card.Key)!.Limit);
            if (card.Sum(e => e.Count) > most)
            {
                throw new CardRefusal(CardTextKeys.TooManyCopies, $"too many copies of {card.Key}", Text(most));
            }
        }
    }

    /// <exception cref="CardRefusal">The name is too long, malformed or holds a forbidden word.</exception>
    public void CheckName(string name)
    {
        if (name.Length > MaxNameLength || name.Any(char.IsControl) || !LoginRules.IsWellFormed(name) || IsSensitive(name))
        {
            throw new CardRefusal(CardTextKeys.BadDeckName, "a deck name that cannot be used");
        }
    }

    /// <summary>
    /// Whether the deck can be played: exactly the deck size in copies, each backed by an owned copy of its
    /// entity type, and every card's runes covered by the slots (an element needed twice needs two slots).
    /// </summary>
    public bool IsUsable(IReadOnlyList<int> slots, IReadOnlyList<DeckEntry> entries, Func<EntityType, string, int> owned) =>
        entries.Sum(e => e.Count) == catalogue.DeckSize
        && entries.All(e => e.Count <= owned(e.Entity, e.CardId))
        && entries.Where(e => e.Count > 0).All(e => Fits(slots, catalogue.Find(e.CardId)!.Runes));

    /// <summary>Whether the slots hold, element by element, at least as many runes as the card needs.</summary>
    public static bool Fits(IReadOnlyList<int> slots, IReadOnlyList<int> runes) =>
        runes.Where(r => r != 0).GroupBy(r => r).All(need => slots.Count(s => s == need.Key) >= need.Count());

    /// <summary>The client's test: lower-cased, without spaces and "&amp;", trimmed, then any word as a substring.</summary>
    private bool IsSensitive(string name)
    {
        var normal = name.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal).Replace("&", "", StringComparison.Ordinal).Trim();
        return catalogue.ForbiddenWords.Any(word => normal.Contains(word, StringComparison.Ordinal));
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
