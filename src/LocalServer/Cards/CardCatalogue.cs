using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Cards;

/// <summary>
/// The card rows, deck limits, starting collection, system decks and forbidden words, read from the same
/// tables the client is given.
/// </summary>
internal sealed class CardCatalogue
{
    private static readonly string[] CardTables = ["TroopCard_Common", "SpellCard_Common", "ArtifactCard_Common"];
    private static readonly string[] WordTables = ["Lan_SensitiveWord_Client_CN", "Lan_SensitiveWord_Client_EN"];

    private readonly Dictionary<string, CardDefinition> _cards;
    private readonly Dictionary<int, PackOffer> _offers;

    private CardCatalogue(ContentSet content)
    {
        _cards = CardTables.SelectMany(name => ReadCards(Table(content, name))).ToDictionary(c => c.Id, StringComparer.Ordinal);
        var values = Table(content, "InitValues_Common");
        DeckSize = Number(values.Get("CARDGROUP_EQUIPCARDCOUNT", "Value"), "CARDGROUP_EQUIPCARDCOUNT");
        DeckCount = Number(values.Get("CARDGROUP_COUNT", "Value"), "CARDGROUP_COUNT");
        var starter = Table(content, "StarterCollection_Server");
        StarterCollection = [.. starter.Rows.Select(row => (Known(row[0]), Number(row[1], row[0]), starter.Get(row[0], "New") == "1"))];
        var systemDecks = Table(content, "SystemDeck_Server");
        SystemDecks = [.. systemDecks.Rows.Select(row => ReadSystemDeck(content, systemDecks.Get(row[0], "DeckID") ?? "",
            systemDecks.Get(row[0], "Named") != "0", Count(systemDecks.Get(row[0], "Copies") ?? ""),
            (systemDecks.Get(row[0], "NameEN") ?? "", systemDecks.Get(row[0], "NameCN") ?? "")))];
        _offers = content.Tables.TryGetValue("CardPackShop_Common", out var shop) ? ReadOffers(shop) : [];
        ForbiddenWords = [.. WordTables.Where(content.Tables.ContainsKey)
            .SelectMany(name => content.Tables[name].Rows.Select(row => content.Tables[name].Get(row[0], "Word")))
            .Where(word => !string.IsNullOrEmpty(word))
            .Select(word => word!.ToLowerInvariant())
            .Distinct(StringComparer.Ordinal)];
    }

    /// <summary>Copies in a finished deck.</summary>
    public int DeckSize { get; }

    /// <summary>The most decks a role may keep.</summary>
    public int DeckCount { get; }

    /// <summary>The cards a new role starts with; the new ones show their new mark until seen.</summary>
    public IReadOnlyList<(string CardId, int Count, bool IsNew)> StarterCollection { get; }

    public IReadOnlyList<SystemDeck> SystemDecks { get; }

    /// <summary>Forbidden words of every language, lower-cased.</summary>
    public IReadOnlyList<string> ForbiddenWords { get; }

    /// <summary>The collectable cards in table order: troops, spells, artifacts.</summary>
    public IEnumerable<CardDefinition> Collectable => _cards.Values.Where(c => c.IsShow);

    /// <exception cref="ContentException">A table is missing or holds a value the server cannot use.</exception>
    public static CardCatalogue Load(ContentSet content) => new(content);

    public CardDefinition? Find(string cardId) => _cards.GetValueOrDefault(cardId);

    /// <summary>The shop's pack offer of an id, or null when the shop has none.</summary>
    public PackOffer? FindOffer(int packId) => _offers.GetValueOrDefault(packId);

    private static Dictionary<int, PackOffer> ReadOffers(TsvTable shop) => shop.Rows.ToDictionary(
        row => Number(row[0], shop.Name),
        row => new PackOffer(Number(row[0], shop.Name), Number(shop.Get(row[0], "Count"), shop.Name), Number(shop.Get(row[0], "Cost"), shop.Name),
            (PackCurrency)Number(shop.Get(row[0], "CostType"), shop.Name),
            shop.Get(row[0], "CardPackType") == PackOffer.PhysicalPackType ? EntityType.Physical : EntityType.Virtual));

    private static IEnumerable<CardDefinition> ReadCards(TsvTable table) => table.Rows.Select(row =>
    {
        var id = row[0];
        string Cell(string column) => table.Get(id, column) ?? "";
        return new CardDefinition(
            id,
            [.. Cell("Rune").Split(',').Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rune) ? rune : 0)],
            Count(Cell("Limit")),
            Cell("Base") == "1",
            Count(Cell("BuyPrice")),
            Count(Cell("SellPrice")),
            Cell("IsShow") == "1");
    });

    /// <summary>
    /// A recommended deck as a starting deck: without its name when not named, and cut to its first copies when a
    /// count is given. A name of its own, in both languages, keeps a cut copy apart from the whole deck it was cut from.
    /// </summary>
    private SystemDeck ReadSystemDeck(ContentSet content, string deckId, bool named, int copies, (string English, string Chinese) own)
    {
        var decks = Table(content, "RecommendCardDeck_Client");
        var row = decks.Rows.FirstOrDefault(r => decks.Get(r[0], "DeckID") == deckId)
            ?? throw new ContentException(decks.Name, 0, $"no recommended deck {deckId}");
        var slots = (decks.Get(row[0], "Element") ?? "").Split(',').Select(s => Number(s, deckId)).ToList();
        if (slots.Count != 3)
        {
            throw new ContentException(decks.Name, 0, $"deck {deckId} does not have three element slots");
        }
        var members = Table(content, "RecommendCardDeckMember_Client");
        var entries = members.Rows
            .Where(r => members.Get(r[0], "DeckID") == deckId)
            .Select(r => new DeckEntry(EntityType.Virtual, Known(members.Get(r[0], "CardID")!), Number(members.Get(r[0], "Number"), deckId)))
            .ToList();
        if (copies > 0)
        {
            entries = Cut(entries, copies);
        }
        if (!named)
        {
            return new SystemDeck("", "", slots, entries);
        }
        return own.English.Length > 0 && own.Chinese.Length > 0
            ? new SystemDeck(own.English, own.Chinese, slots, entries)
            : new SystemDeck(Name(content, "EN", deckId), Name(content, "CN", deckId), slots, entries);
    }

    private static List<DeckEntry> Cut(List<DeckEntry> entries, int copies)
    {
        var cut = new List<DeckEntry>();
        foreach (var entry in entries)
        {
            var take = Math.Min(entry.Count, copies - cut.Sum(e => e.Count));
            if (take <= 0)
            {
                break;
            }
            cut.Add(entry with { Count = take });
        }
        return cut;
    }

    private static string Name(ContentSet content, string language, string deckId) =>
        content.Tables.TryGetValue("Lan_RecommendCardDeck_Client_" + language, out var names) ? names.Get(deckId, "Name") ?? "" : "";

    private string Known(string cardId) =>
        _cards.ContainsKey(cardId) ? cardId : throw new ContentException("cards", 0, $"unknown card {cardId}");

    private static TsvTable Table(ContentSet content, string name) =>
        content.Tables.TryGetValue(name, out var table) ? table : throw new ContentException(name, 0, "the table is missing");

    private static int Number(string? text, string what) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ContentException(what, 0, $"'{text}' is not a whole number");

    private static int Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
