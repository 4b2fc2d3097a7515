/*
 * Builds the guide battles from text tables in the public constructor and afterwards only answers
 * lookups by id. Each battle row is joined with the gate row of the same key and with the script
 * rows whose Guide column holds that key. The cells pass through Number, Positive, Triple and
 * Deck, which throw a ContentException for a bad value, so one faulty cell stops the whole
 * construction.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Battle.Guide;

/// <summary>
/// The guide battles the stand-in can stage, from its own battle and script tables and the gate table the client
/// shares (who plays first). A fault in these tables is refused when the stand-in starts, with its table and row.
/// </summary>
internal sealed class GuideCatalogue
{
    public const string GateTable = "GuideGate_Common";
    public const string BattleTable = "GuideBattle_Server";
    public const string ScriptTable = "GuideScript_Server";

    private readonly Dictionary<int, GuideBattle> _battles = [];

    /// <summary>
    /// Shared instance without battles; nothing can be added later, as only the public constructor
    /// fills the dictionary.
    /// </summary>
    public static GuideCatalogue Empty { get; } = new();

    private GuideCatalogue()
    {
    }

    public GuideCatalogue(IReadOnlyDictionary<string, TsvTable> tables, CardLibrary cards)
    {
        // Without a battle table the catalogue stays empty and the other two tables are not looked
        // at. Once it is there, a missing gate table is refused, while a missing script table only
        // leaves the opponents without moves.
        if (tables.GetValueOrDefault(BattleTable) is not { } battles)
        {
            return;
        }
        var gates = tables.GetValueOrDefault(GateTable) ?? throw new ContentException(GateTable, 0, "the table is missing");
        var script = tables.GetValueOrDefault(ScriptTable);
        foreach (var row in battles.Rows)
        {
            var key = row[0];
            string Cell(string column) => battles.Get(key, column) ?? throw new ContentException(BattleTable, 0, $"row {key} has no {column}");
            var id = Number(BattleTable, key, key);
            var first = gates.Get(key, "First") ?? throw new ContentException(GateTable, 0, $"no gate row for guide battle {key}");
            var moves = script is null ? [] : Moves(script, key);
            // StartResource is pulled into range instead of refused: a value of
            // BattleSide.MaxResource or more becomes one less than that maximum. The two flags
            // compare text, so a First other than "0" lets the opponent begin.
            _battles[id] = new GuideBattle(
                id,
                PlayerFirst: first == "0",
                EnemyName: Cell("EnemyName"),
                EnemyHead: Cell("EnemyHead"),
                OwnHealth: Positive(key, Cell("OwnHealth")),
                EnemyHealth: Positive(key, Cell("EnemyHealth")),
                OwnAreas: Triple(key, Cell("OwnAreas"), BattleArea.Closed, BattleArea.Temple),
                EnemyAreas: Triple(key, Cell("EnemyAreas"), BattleArea.Closed, BattleArea.Temple),
                OwnElements: Triple(key, Cell("OwnElements"), 1, 4),
                EnemyElements: Triple(key, Cell("EnemyElements"), 1, 4),
                StartResource: Math.Clamp(Number(BattleTable, key, Cell("StartResource")), 0, BattleSide.MaxResource - 1),
                OpeningChange: Cell("OpeningChange") == "1",
                Next: Number(BattleTable, key, Cell("Next")),
                OwnDeck: Deck(cards, key, Cell("OwnDeck")),
                EnemyDeck: Deck(cards, key, Cell("EnemyDeck")),
                Turns: moves);
        }
    }

    /// <summary>The ids of the guide battles, in order.</summary>
    public IEnumerable<int> Ids => _battles.Keys.Order();

    public GuideBattle? Find(int id) => _battles.GetValueOrDefault(id);

    /// <summary>
    /// Groups a battle's script rows by their Turn cell, keeping table order within a turn: rows
    /// with turns 1, 2, 1 give two moves for turn 1 and one for turn 2.
    /// </summary>
    private static Dictionary<int, IReadOnlyList<GuideMove>> Moves(TsvTable script, string guide)
    {
        var turns = new SortedDictionary<int, List<GuideMove>>();
        foreach (var row in script.Rows.Where(r => script.Get(r[0], "Guide") == guide))
        {
            var key = row[0];
            // A missing cell reads as empty here, because not each kind of move needs an area,
            // card or target; the checks below refuse the gaps that matter.
            string Cell(string column) => script.Get(key, column) ?? "";
            // Enum.TryParse also accepts numbers, so IsDefined is needed to refuse a text such as
            // "9". Names must match in case.
            var kind = Enum.TryParse<GuideMoveKind>(Cell("Action"), ignoreCase: false, out var k) && Enum.IsDefined(k)
                ? k
                : throw new ContentException(ScriptTable, 0, $"row {key}: '{Cell("Action")}' is not a move");
            // Number cannot return a negative value, so -1 can only mean an empty cell, and the
            // range check below catches it for Play and Upgrade.
            var area = Cell("Area") is "" ? -1 : Number(ScriptTable, key, Cell("Area"));
            if (kind is GuideMoveKind.Play or GuideMoveKind.Upgrade && area is < 0 or > 2)
            {
                throw new ContentException(ScriptTable, 0, $"row {key}: a {kind} move needs an area 0 to 2");
            }
            if (kind != GuideMoveKind.Upgrade && Cell("Card") is "")
            {
                throw new ContentException(ScriptTable, 0, $"row {key}: a {kind} move needs a card");
            }
            var turn = Number(ScriptTable, key, Cell("Turn"));
            if (!turns.TryGetValue(turn, out var list))
            {
                turns[turn] = list = [];
            }
            list.Add(new GuideMove(kind, Cell("Card"), area, Cell("Target")));
        }
        // The cast is needed because a dictionary of lists does not convert to a dictionary of
        // read-only lists.
        return turns.ToDictionary(t => t.Key, t => (IReadOnlyList<GuideMove>)t.Value);
    }

    private static List<CardInfo> Deck(CardLibrary cards, string key, string text)
    {
        // Blank entries are dropped before the lookup, so "a, ,b" counts as two cards; order and
        // duplicates are kept.
        var deck = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(id => cards.Find(id) ?? throw new ContentException(BattleTable, 0, $"row {key}: unknown card {id}"))
            .ToList();
        return deck.Count >= BattleRules.OpeningHandSize
            ? deck
            : throw new ContentException(BattleTable, 0, $"row {key}: a deck needs at least {BattleRules.OpeningHandSize} cards");
    }

    private static List<int> Triple(string key, string text, int low, int high)
    {
        // Blank entries are kept here, so "1,,2" fails in Number, while "1,2" passes it and fails
        // the count below.
        var values = text.Split(',').Select(v => Number(BattleTable, key, v.Trim())).ToList();
        return values.Count == 3 && values.All(v => v >= low && v <= high)
            ? values
            : throw new ContentException(BattleTable, 0, $"row {key}: '{text}' is not three values from {low} to {high}");
    }

    private static int Positive(string key, string text) =>
        Number(BattleTable, key, text) is > 0 and var value ? value : throw new ContentException(BattleTable, 0, $"row {key}: health must be above 0");

    /// <summary>
    /// NumberStyles.None takes digits only: a sign, a space, an empty text or a value beyond int is
    /// refused, so the result is 0 or more.
    /// </summary>
    private static int Number(string table, string key, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ContentException(table, 0, $"row {key}: '{text}' is not a whole number");
}
