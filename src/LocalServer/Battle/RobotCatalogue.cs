/*
 * Builds the robots once, in the constructor, by joining each robot row to the deck member rows
 * with the same deck id. Find then looks one up by its exact, case-sensitive id and gives null for
 * an unknown one.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>The robots of the robot table, each with its head, name key, elements and its own deck.</summary>
internal sealed class RobotCatalogue
{
    private readonly Dictionary<string, Robot> _robots = new(StringComparer.Ordinal);

    public RobotCatalogue(IReadOnlyDictionary<string, TsvTable> tables, CardLibrary cards)
    {
        if (tables.GetValueOrDefault("Robot_Common") is not { } robots)
        {
            // Without the robot table the catalogue stays empty.
            return;
        }
        var members = tables.GetValueOrDefault("RecommendCardDeckMember_Client");
        foreach (var row in robots.Rows)
        {
            var id = row[0];
            var deckId = robots.Get(id, "DeckID") ?? "";
            var deck = new List<CardInfo>();
            foreach (var member in members?.Rows ?? [])
            {
                // Members whose card the library lacks are left out, so a deck may be short or
                // empty.
                if (members!.Get(member[0], "DeckID") == deckId && cards.Find(members.Get(member[0], "CardID") ?? "") is { } info)
                {
                    // An unreadable count, such as "-2", means one copy; 0 adds none.
                    var copies = int.TryParse(members.Get(member[0], "Number"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 1;
                    deck.AddRange(Enumerable.Repeat(info, copies));
                }
            }
            var elements = (robots.Get(id, "Element") ?? "").Split(',')
                .Select(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 1).ToList();
            // Ensures exactly three elements: "3,x" becomes 3, 1, 1, and a fourth is cut.
            while (elements.Count < 3)
            {
                elements.Add(1);
            }
            _robots[id] = new Robot(id, robots.Get(id, "RobotHeadId") ?? "", robots.Get(id, "RobotName") ?? id, [.. elements.Take(3)], deck,
                Offered: robots.Get(id, "ShowAI") == "0");
        }
    }

    public Robot? Find(string robotId) => _robots.GetValueOrDefault(robotId);
}
