using System.Globalization;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Adventure;

/// <summary>
/// The adventure's content and numbers: the card sets that make starting decks and intensify offers, the bosses,
/// seven of which a run meets in turn, the single cards that may be offered, and what each win pays.
/// </summary>
internal sealed partial class AdventureRules
{
    public const int BossesPerRun = 7;
    public const int MapSize = 8;
    public const int StartOffers = 4;
    public const int OffersPerStage = 3;
    public const int WinGold = 30, RunGold = 200, RunPieces = 60;

    private readonly Dictionary<int, CardSet> _sets = [];
    private readonly Dictionary<int, AdventureBoss> _bosses = [];
    private readonly List<string> _intensifyCards = [];
    private readonly CardCatalogue _cards;

    public AdventureRules(IReadOnlyDictionary<string, TsvTable> tables, CardCatalogue cards)
    {
        _cards = cards;
        LoadSets(tables.GetValueOrDefault("SetGroup_Common"), tables.GetValueOrDefault("SetGroupCard_Common"));
        if (tables.GetValueOrDefault("AdventureBoss_Common") is { } bosses)
        {
            foreach (var row in bosses.Rows)
            {
                var id = Number(row[0]);
                var buffs = new[] { "Buff1", "Buff2", "Buff3" }.Select(c => bosses.Get(row[0], c) ?? "").Where(b => cards.Find(b) is not null).ToList();
                _bosses[id] = new AdventureBoss(id, bosses.Get(row[0], "RobotId") ?? "", Numbers(bosses.Get(row[0], "DeckSets")), buffs, Number(bosses.Get(row[0], "BossHp")));
            }
        }
        if (tables.GetValueOrDefault("Intensify_Common") is { } intensify)
        {
            _intensifyCards.AddRange(intensify.Rows.Select(r => r[0]).Where(id => cards.Find(id) is not null));
        }
    }

    public AdventureBoss? Boss(int id) => _bosses.GetValueOrDefault(id);

    public CardSet? Set(int id) => _sets.GetValueOrDefault(id);

    /// <summary>Four starting decks, one per element while the sets allow: cover, its first set and two base sets.</summary>
    public IReadOnlyList<int[]> StartingOffers(Random random)
    {
        var covers = Of(CardSetKind.Cover).OrderBy(s => s.Runes.FirstOrDefault()).Take(StartOffers).ToList();
        var offers = new List<int[]>();
        foreach (var cover in covers)
        {
            var element = cover.Runes.FirstOrDefault();
            var init = Pick(Of(CardSetKind.Init).Where(s => s.Runes.Contains(element)).ToList(), random) ?? Pick(Of(CardSetKind.Init).ToList(), random);
            var bases = Of(CardSetKind.Base).Where(s => s.Runes.Contains(element)).OrderBy(_ => random.Next()).Take(2).ToList();
            offers.Add([offers.Count, cover.Id, init?.Id ?? cover.Id, bases.ElementAtOrDefault(0)?.Id ?? cover.Id, bases.ElementAtOrDefault(1)?.Id ?? cover.Id]);
        }
        return offers;
    }

    /// <summary>The run deck of a starting offer: the four sets' cards merged in order of first appearance.</summary>
    public IReadOnlyList<(string CardId, int Count)> Deck(IEnumerable<int> setIds) =>
        Merge(setIds.SelectMany(id => Set(id)?.Cards ?? []));

    /// <summary>The deck's elements: the cover's first, then every new element of the other sets, at most three.</summary>
    public IReadOnlyList<int> Elements(IReadOnlyList<int> setIds)
    {
        var elements = new List<int>();
        foreach (var rune in setIds.SelectMany((id, i) => i == 0 ? (Set(id)?.Runes.Take(1) ?? []) : (Set(id)?.Runes ?? [])))
        {
            if (rune is >= 1 and <= 4 && !elements.Contains(rune))
            {
                elements.Add(rune);
            }
        }
        return [.. elements.Concat([0, 0, 0]).Take(3)];
    }

    /// <summary>The bosses a run meets, in order: seven of the map's eight.</summary>
    public IReadOnlyList<int> RunBosses(Random random) =>
        [.. _bosses.Keys.Where(id => id is >= 1 and <= MapSize).OrderBy(_ => random.Next()).Take(BossesPerRun)];

    /// <summary>Three single cards that fit the run deck's elements.</summary>
    public IReadOnlyList<string> CardOffers(AdventureRun run, Random random) =>
        [.. _intensifyCards.Where(id => Fits(run.Elements, _cards.Find(id)?.Runes ?? [])).OrderBy(_ => random.Next()).Take(OffersPerStage)];

    /// <summary>Three intensify sets that fit the run deck's elements.</summary>
    public IReadOnlyList<string> SetOffers(AdventureRun run, Random random) =>
        [.. Of(CardSetKind.Intensify).Where(s => Fits(run.Elements, s.Runes)).OrderBy(_ => random.Next()).Take(OffersPerStage)
            .Select(s => s.Id.ToString(CultureInfo.InvariantCulture))];

    /// <summary>What a won boss battle pays; the last boss of a run adds the run's own reward.</summary>
    public IReadOnlyList<(int Type, int Count)> WinAward(int bossIndex) => bossIndex >= BossesPerRun
        ? [((int)RewardType.Gold, WinGold * bossIndex + RunGold), ((int)RewardType.CardPiece, RunPieces)]
        : [((int)RewardType.Gold, WinGold * bossIndex)];

    private static bool Fits(IReadOnlyList<int> elements, IReadOnlyList<int> runes) => runes.All(r => r == 0 || elements.Contains(r));

    private IEnumerable<CardSet> Of(CardSetKind kind) => _sets.Values.Where(s => s.Kind == kind).OrderBy(s => s.Id);

    private static CardSet? Pick(List<CardSet> sets, Random random) => sets.Count == 0 ? null : sets[random.Next(sets.Count)];

    private static IReadOnlyList<(string, int)> Merge(IEnumerable<(string CardId, int Count)> entries)
    {
        var merged = new List<(string CardId, int Count)>();
        foreach (var (id, count) in entries.Where(e => e.CardId.Length > 0))
        {
            var at = merged.FindIndex(m => m.CardId == id);
            if (at >= 0)
            {
                merged[at] = (id, merged[at].Count + count);
            }
            else
            {
                merged.Add((id, count));
            }
        }
        return merged;
    }

    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static IReadOnlyList<int> Numbers(string? text) =>
        [.. (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Number).Where(n => n != 0)];
}
