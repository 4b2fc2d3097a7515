using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>The battle pass's tracks, prices and the diamond packages, read once from the shared tables.</summary>
internal sealed class PassCatalogue
{
    public const string SeasonTable = "Season_Common", WeekTable = "Week_Common", LevelOffers = "BuyActivityLevel_Common",
        TicketTable = "BuyTicket_Common", InitValues = "InitValues_Common", PayShop = "PayShop_Common";

    /// <summary>Activity a finished battle earns, more for a win; and what the day's sign-in earns.</summary>
    public const int BattlePoints = 40, WinPoints = 70, SignInPoints = 50;

    private PassCatalogue()
    {
    }

    public int LevelCost { get; private init; } = 100;

    public int SeasonLimit { get; private init; } = 50;

    public int TicketCost { get; private init; } = int.MaxValue;

    public IReadOnlyList<PassLevel> Season { get; private init; } = [];

    /// <summary>Each week's track by its week index, weeks numbered from 1.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<PassLevel>> Weeks { get; private init; } = new Dictionary<int, IReadOnlyList<PassLevel>>();

    /// <summary>Diamonds each level offer costs, by the number of levels it sells.</summary>
    public IReadOnlyDictionary<int, int> LevelPrices { get; private init; } = new Dictionary<int, int>();

    /// <summary>Diamonds each package credits, by its store product id.</summary>
    public IReadOnlyDictionary<string, int> Packages { get; private init; } = new Dictionary<string, int>();

    public int TotalWeeks => Weeks.Count;

    public static PassCatalogue Load(IReadOnlyDictionary<string, TsvTable> tables)
    {
        var weeks = new Dictionary<int, List<PassLevel>>();
        if (tables.TryGetValue(WeekTable, out var week))
        {
            foreach (var row in week.Rows)
            {
                var index = Int(week.Get(row[0], "WeekIndex"));
                if (!weeks.TryGetValue(index, out var levels)) weeks[index] = levels = [];
                levels.Add(Level(week, row[0]));
            }
        }
        return new PassCatalogue
        {
            LevelCost = Math.Max(1, Int(Cell(tables, InitValues, "ACTIVITY_LEVEL_UP_COST", "Value"), 100)),
            SeasonLimit = Int(Cell(tables, InitValues, "SEASON_LEVEL_LIMIT", "Value"), 50),
            TicketCost = Int(Cell(tables, TicketTable, "TicketCost", "Value"), int.MaxValue),
            Season = tables.TryGetValue(SeasonTable, out var season) ? [.. season.Rows.Select(r => Level(season, r[0]))] : [],
            Weeks = weeks.ToDictionary(w => w.Key, w => (IReadOnlyList<PassLevel>)w.Value),
            LevelPrices = tables.TryGetValue(LevelOffers, out var offers)
                ? offers.Rows.ToDictionary(r => Int(offers.Get(r[0], "Level")), r => Int(offers.Get(r[0], "Diamond"), int.MaxValue))
                : [],
            Packages = tables.TryGetValue(PayShop, out var shop)
                ? shop.Rows.ToDictionary(r => shop.Get(r[0], "GooglePlayID") ?? "", r => Int(shop.Get(r[0], "Diamond")), StringComparer.Ordinal)
                : new Dictionary<string, int>(StringComparer.Ordinal),
        };
    }

    /// <summary>The week of a season begun at start, today: the weeks of the tables follow one another and start over.</summary>
    public int WeekOf(DateTimeOffset start, DateTimeOffset now) =>
        TotalWeeks == 0 ? 1 : (int)(Math.Max(0, (now - start).Ticks) / TimeSpan.FromDays(7).Ticks % TotalWeeks) + 1;

    public IReadOnlyList<PassLevel> Week(int index) => Weeks.GetValueOrDefault(index) ?? [];

    private static PassLevel Level(TsvTable table, string key) =>
        new(Int(table.Get(key, "Level")), Award(table, key, "NormalAwardType", "NormalParam"), Award(table, key, "AdvancedAwardType", "AdvancedParam"));

    private static PassAward? Award(TsvTable table, string key, string type, string param) =>
        string.IsNullOrEmpty(table.Get(key, type)) || Int(table.Get(key, type), -1) < 0 ? null : new PassAward(Int(table.Get(key, type)), table.Get(key, param) ?? "");

    private static string? Cell(IReadOnlyDictionary<string, TsvTable> tables, string table, string key, string column) =>
        tables.TryGetValue(table, out var t) ? t.Get(key, column) : null;

    private static int Int(string? cell, int fallback = 0) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
