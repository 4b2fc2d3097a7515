using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// A card's English rules text as a player reads it, split into what makes it act: its keywords, and each sentence
/// with the trigger or condition it stands under ("WARCRY", "FIRE TEMPLE", or none for a spell's own text).
/// </summary>
internal sealed partial record CardText(string CardId, string Name, string Text, IReadOnlyList<CardClause> Clauses)
{
    private static readonly string[] Tables = ["Lan_TroopCard_Client_EN", "Lan_SpellCard_Client_EN", "Lan_ArtifactCard_Client_EN"];

    private static readonly Lazy<Dictionary<string, CardText>> All = new(ReadAll);

    /// <summary>Every card with an English text, by id.</summary>
    public static IReadOnlyDictionary<string, CardText> Cards => All.Value;

    /// <summary>The id of the card of that English name.</summary>
    public static string IdOf(string name) => All.Value.Values.Single(c => c.Name == name).CardId;

    private static Dictionary<string, CardText> ReadAll()
    {
        var cards = new Dictionary<string, CardText>(StringComparer.Ordinal);
        foreach (var name in Tables)
        {
            var table = StandInFixture.Content.Value.Tables[name];
            foreach (var row in table.Rows)
            {
                var id = row[0];
                var description = table.Get(id, "Description") ?? "";
                var values = (table.Get(id, "ChangeValue") ?? "").Split('|');
                var text = Substitute(Render(description), values);
                cards[id] = new CardText(id, table.Get(id, "DisplayName") ?? "", text, Split(text));
            }
        }
        return cards;
    }

    /// <summary>The printed text: keywords in capitals, a condition followed by a colon, as the face reads.</summary>
    private static string Render(string description)
    {
        if (description.Length == 0) return "";
        var text = new StringBuilder();
        using var json = JsonDocument.Parse(description);
        foreach (var segment in json.RootElement.EnumerateArray()) Append(text, segment);
        return text.ToString().Trim();
    }

    private static void Append(StringBuilder text, JsonElement segment)
    {
        var keyword = segment[0].GetString() ?? "";
        text.Append(keyword);
        var rest = segment[1];
        if (rest.ValueKind == JsonValueKind.String)
        {
            text.Append(rest.GetString());
            return;
        }
        // A condition ("FIRE TEMPLE", "CHAIN", "PATHFINDER") holds a segment of its own.
        if (rest[0].GetString() is { Length: > 0 }) text.Append(": ");
        Append(text, rest);
    }

    // "%0" and "%1" take the card's values; a value that grows ("3+Firepact") is printed at its base.
    private static string Substitute(string text, string[] values) => Placeholder().Replace(text, m =>
    {
        var index = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        return index < values.Length ? values[index].Split('+')[0] : m.Value;
    });

    /// <summary>The text's sentences, each under the trigger or condition that opened it or the one before.</summary>
    private static List<CardClause> Split(string text)
    {
        var clauses = new List<CardClause>();
        string? under = null;
        foreach (Match sentence in Sentence().Matches(text))
        {
            var body = sentence.Value.Trim();
            if (Opener().Match(body) is { Success: true } opened)
            {
                under = opened.Groups[1].Value;
                body = opened.Groups[2].Value;
                // A condition may open a trigger of its own: "PATHFINDER: WARCRY: Draw 1 card."
                if (Opener().Match(body) is { Success: true } inner && inner.Groups[1].Value is "WARCRY" or "DEATHCRY")
                {
                    under = $"{under}: {inner.Groups[1].Value}";
                    body = inner.Groups[2].Value;
                }
            }
            else if (KeywordOnly().IsMatch(body))
            {
                under = null;
            }
            else if (under is not ("WARCRY" or "DEATHCRY"))
            {
                under = null;
            }
            clauses.Add(new CardClause(under, body));
        }
        return clauses;
    }

    [GeneratedRegex("%([0-9])")]
    private static partial Regex Placeholder();

    // A sentence ends at a full stop that is not inside a number; "1/2" and "+2/+2" stay whole.
    [GeneratedRegex(@"[^.]+\.")]
    private static partial Regex Sentence();

    [GeneratedRegex(@"^((?:FIRE|EARTH|WATER|AIR) TEMPLE|WARCRY|DEATHCRY|CHAIN|ENCHANT|PATHFINDER): (.*)$")]
    private static partial Regex Opener();

    [GeneratedRegex(@"^[A-Z]+( [0-9]+)?\.$")]
    internal static partial Regex KeywordOnly();
}

/// <summary>One sentence of a card's text and the trigger or condition it stands under, if any.</summary>
internal sealed record CardClause(string? Under, string Sentence)
{
    public override string ToString() => Under is null ? Sentence : $"{Under}: {Sentence}";
}
