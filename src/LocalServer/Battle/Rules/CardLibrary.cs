/*
 * Builds the battle's card catalogue from text tables once, in the constructor, and afterwards
 * answers lookups by card id. Skill rows are grouped by card id first, because each card is
 * created with its own rows already attached. The troop, spell and artifact tables then pass
 * through one shared reader, which differs only in how it picks the card type. A missing table or
 * an unreadable number does not stop the load: it yields no entries or a zero.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>Every card the battle rules know, read once from the same tables the client reads.</summary>
internal sealed class CardLibrary
{
    private readonly Dictionary<string, CardInfo> _cards = new(StringComparer.Ordinal);

    public CardLibrary(IReadOnlyDictionary<string, TsvTable> tables)
    {
        var skills = ReadSkills(tables.GetValueOrDefault("Skill_Common"));
        Read(tables.GetValueOrDefault("TroopCard_Common"), _ => CardType.Troop, skills);
        // Traps share the spell table, so the type is decided row by row; only the exact subtype
        // "Trap" makes one.
        Read(tables.GetValueOrDefault("SpellCard_Common"), row => row.Get("Subtype") == "Trap" ? CardType.Trap : CardType.Spell, skills);
        Read(tables.GetValueOrDefault("ArtifactCard_Common"), _ => CardType.Artifact, skills);
    }

    /// <summary>
    /// Ids match by exact case; an unknown id gives null, which callers must handle.
    /// </summary>
    public CardInfo? Find(string cardId) => _cards.GetValueOrDefault(cardId);

    private void Read(TsvTable? table, Func<Row, CardType> type, ILookup<string, SkillRow> skills)
    {
        if (table is null)
        {
            return;
        }
        foreach (var cells in table.Rows)
        {
            var row = new Row(table, cells[0]);
            var kind = type(row);
            // Assigning by key means a repeated id replaces the earlier card, across tables too,
            // instead of throwing. Skills are sorted by SubId, and a card without any gets an
            // empty list.
            _cards[cells[0]] = new CardInfo(cells[0], kind, row.Int("Cost"),
                kind == CardType.Troop ? row.Int("Attack") : 0, kind == CardType.Troop ? row.Int("Hp") : 0,
                Keywords(row.Get("Keywords")), [.. skills[cells[0]].OrderBy(s => s.SubId)])
            {
                Subtype = row.Get("Subtype"),
            };
        }
    }

    private static ILookup<string, SkillRow> ReadSkills(TsvTable? table)
    {
        if (table is null)
        {
            return Array.Empty<SkillRow>().ToLookup(s => s.CardId);
        }
        // Rows with an empty Type are dropped here, so they never reach a card's skill list.
        return table.Rows.Select(cells => new Row(table, cells[0]))
            .Select(r => new SkillRow(r.Get("ID"), r.Int("SubID"), r.Get("Genius"), r.Get("Type"), r.Get("Target"), r.Get("Trigger"), r.Get("Scope"), r.Get("Value")))
            .Where(s => s.Type.Length > 0)
            .ToLookup(s => s.CardId);
    }

    /// <summary>Conditions the keyword list names before the keyword they grant ("EARTH TEMPLE|TAUNT").</summary>
    private static readonly HashSet<string> Conditions =
        new(["FIRE TEMPLE", "EARTH TEMPLE", "WATER TEMPLE", "AIR TEMPLE", "CHAIN", "ENCHANT", "PATHFINDER"], StringComparer.Ordinal);

    /// <summary>
    /// The keywords a card always has. One that follows a condition holds only where the condition does, which its
    /// skill row grants, so it is not the card's own.
    /// </summary>
    private static Keyword Keywords(string cell)
    {
        var keywords = Keyword.None;
        var conditioned = false;
        // A condition swallows just the next word: "EARTH TEMPLE|TAUNT|SHIELD" skips TAUNT and
        // returns Shield alone. Unrecognised words add nothing, but still use up a condition.
        foreach (var word in cell.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (Conditions.Contains(word))
            {
                conditioned = true;
                continue;
            }
            if (conditioned)
            {
                conditioned = false;
                continue;
            }
            keywords |= word switch
            {
                "TAUNT" => Keyword.Taunt,
                "EVASIVE" => Keyword.Evasive,
                "SHIELD" => Keyword.Shield,
                "SPEED" => Keyword.Speed,
                "BREACH" => Keyword.Breach,
                "LIFEDRAIN" => Keyword.LifeDrain,
                "INVINCIBLE" => Keyword.Invincible,
                "SPELLBLOCK" => Keyword.SpellBlock,
                _ => Keyword.None,
            };
        }
        return keywords;
    }

    private readonly record struct Row(TsvTable Table, string Key)
    {
        public string Get(string column) => Table.Get(Key, column) ?? "";

        /// <summary>
        /// Blank or non-integer text reads as 0, independent of the machine's culture.
        /// </summary>
        public int Int(string column) =>
            int.TryParse(Get(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}
