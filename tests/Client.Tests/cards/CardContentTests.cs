/*
 * Validates the shipped card tables instead of a fixture, so an edit to the content can fail these
 * tests with no code change. The first two tests walk every id of the three card tables, gather
 * all problems in a list and assert it empty at the end, so one run names every bad card. The last
 * test checks how the collectable cards spread over elements and kinds. Ids carry meaning
 * throughout: the first digit tells troop, spell or artifact.
 */
using System.Text.RegularExpressions;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>The shipped card set: complete in both languages, well formed, and short enough for the card face.</summary>
[Collection(ConfigCollection.Name)]
public sealed partial class CardContentTests
{
    /// <summary>The lines of rules text that the parchment of a card face holds.</summary>
    private const int MaxRulesLines = 4;

    /// <summary>
    /// A new card table must be added here, or its cards escape the per-card checks.
    /// </summary>
    private static readonly string[] RuleTables = { CardCI.TroopTable, CardCI.SpellTable, CardCI.ArtifactTable };

    /// <summary>
    /// English needs more characters for the same content, hence 18 and 90 against 7 and 40.
    /// </summary>
    [Theory]
    [InlineData(true, 18, 90)]
    [InlineData(false, 7, 40)]
    public void EveryCardHasShortNamesAndRulesThatFillInWhole(bool english, int nameLimit, int rulesLimit)
    {
        using var tables = new CardTables().Content(english);
        var problems = new List<string>();
        foreach (var id in AllCardIds())
        {
            var lan = CardCI.GetCardLanInfo(id);
            if (lan == null)
            {
                problems.Add($"{id}: no language row");
                // The remaining checks all read the language row, so a card without one is
                // reported once and skipped.
                continue;
            }
            var name = lan.GetValue("DisplayName") ?? "";
            // Markup such as bold tags takes no room on the card, so it is removed before lengths
            // are measured.
            var rules = Regex.Replace(BattleCardDes.GetDescriptionWithCardID(id), "<[^>]+>", "");
            if (name.Length == 0 || name.Length > nameLimit)
            {
                problems.Add($"{id}: name \"{name}\"");
            }
            // A percent sign left over means a placeholder that no change value filled.
            if (rules.Length > rulesLimit || rules.Contains('%'))
            {
                problems.Add($"{id}: rules \"{rules}\"");
            }
            var width = CardCI.GetWrapWidth(CardCI.GetDescriptionFontSize(lan));
            // Unwrapped text counts as one line here, so the line limit bites on wrapped cards
            // alone.
            var lines = CardCI.GetWordWrap(lan) ? CommonFunction.WrapWord(rules, width).Split('\n') : new[] { rules };
            if (lines.Length > MaxRulesLines)
            {
                problems.Add($"{id}: rules take {lines.Length} lines");
            }
            // Catches a description that is present but yields no visible text, which an empty
            // cell may do.
            if (!string.IsNullOrEmpty(lan.GetValue("Description")) && rules.Length == 0)
            {
                problems.Add($"{id}: rules text builds empty");
            }
            var units = string.IsNullOrEmpty(lan.GetValue("Description")) ? new() : DescriptionUnit.Decode(lan.GetValue("Description")!);
            // A clause can hold a nested one, so both keys are collected. An empty key marks plain
            // text and needs no name.
            var keys = units.SelectMany(u => u.Sub == null ? new[] { u.Key } : new[] { u.Key, u.Sub.Key }).Where(k => k.Length > 0);
            problems.AddRange(keys.Where(k => BattleCardDes.GetKeywords(k).Length == 0).Select(k => $"{id}: keyword {k} has no name"));
        }
        Assert.Empty(problems);
        // Errors logged while loading or building texts fail the test even when every card passed
        // the checks above.
        Assert.Empty(tables.Errors);
    }

    [Fact]
    public void EveryCardRowIsWellFormed()
    {
        using var tables = new CardTables().Content();
        var problems = new List<string>();
        var keywords = ConfigData.GetValue(BattleCardDes.KeywordTable);
        var subtypes = ConfigData.GetValue(BattleCardDes.SubtypeTable);
        foreach (var id in AllCardIds())
        {
            // The id comes from the card tables themselves, so a row is expected; an id whose
            // lookup fails would throw here.
            var row = CardCI.GetCardInfo(id)!;
            if (!RuneCell().IsMatch(row.GetValue("Rune") ?? ""))
            {
                problems.Add($"{id}: runes {row.GetValue("Rune")}");
            }
            // The key and the ID cell must agree, because other tables refer to cards by this id.
            if (!IdCell().IsMatch(id) || row.GetValue("ID") != id)
            {
                problems.Add($"{id}: id");
            }
            foreach (var column in new[] { "Cost", "Quality", "Limit", "BuyPrice", "SellPrice" })
            {
                if (!int.TryParse(row.GetValue(column), out _))
                {
                    problems.Add($"{id}: {column}");
                }
            }
            // Attack and Hp are demanded of troops only, recognised by the leading 1.
            if (id[0] == '1' && !(int.TryParse(row.GetValue("Attack"), out _) && int.TryParse(row.GetValue("Hp"), out _)))
            {
                problems.Add($"{id}: attack and health");
            }
            // Dropping empty entries makes a blank cell mean no keywords instead of one nameless
            // keyword.
            var keys = (row.GetValue("Keywords") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries);
            problems.AddRange(keys.Where(k => !keywords.HasRow(k)).Select(k => $"{id}: keyword {k}"));
            var subtype = row.GetValue("Subtype") ?? "";
            if (subtype.Length > 0 && !subtypes.HasRow(subtype))
            {
                problems.Add($"{id}: subtype {subtype}");
            }
            var derived = (row.GetValue("DeriveID") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries);
            problems.AddRange(derived.Where(d => CardCI.GetCardInfo(d) == null).Select(d => $"{id}: derives {d}"));
            // A card may own several skill rows, so they are found by their ID cell, and the first
            // one met must have SubID 1.
            var skills = ConfigData.GetValue("Skill_Common").m_Data.Values.Where(s => s.GetValue("ID") == id).ToList();
            if (skills.Count == 0 || skills[0].GetValue("SubID") != "1")
            {
                problems.Add($"{id}: no first skill row");
            }
            foreach (var skill in skills)
            {
                var target = skill.GetValue("Target") ?? "";
                // An empty target is fine. A filled one needs both the "C_" prefix and the scope
                // "Target".
                if (target.Length > 0 && (!target.StartsWith("C_", StringComparison.Ordinal) || skill.GetValue("Scope") != "Target"))
                {
                    problems.Add($"{id}: target {target}");
                }
                // The Value cell of a Summon skill is a card id and must lead to an existing row.
                if (skill.GetValue("Type") == "Summon" && CardCI.GetCardInfo(skill.GetValue("Value") ?? "") == null)
                {
                    problems.Add($"{id}: summons {skill.GetValue("Value")}");
                }
            }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void TheSetCoversEveryElementWithEveryKind()
    {
        using var tables = new CardTables().Content();
        var shown = CardCI.GetConfCards().Select(c => c.cardId).ToList();
        Assert.True(shown.Count >= 60);
        foreach (var element in new[] { "0", "1", "2", "3", "4" })
        {
            // The first rune alone decides the element, so a card with "1,2" counts for 1 and not
            // for 2.
            var mine = shown.Where(id => CardRow.Rune(id).Split(',')[0] == element).ToList();
            // Ten cards each for five elements make 50, so the total of 60 above asks for more
            // than these minimums do. The element is passed as the failure message.
            Assert.True(mine.Count >= 10, element);
            Assert.Contains(mine, id => id[0] == '1');
            Assert.Contains(mine, id => id[0] == '2' && CardCI.GetCardInfo(id)!.GetValue("Subtype") == "Trap");
            Assert.Contains(mine, id => id[0] == '2' && CardCI.GetCardInfo(id)!.GetValue("Subtype") != "Trap");
            Assert.Contains(mine, id => id[0] == '3');
        }
    }

    /// <summary>
    /// The list is a snapshot, so callers do not enumerate the tables while they look up cards.
    /// </summary>
    private static IEnumerable<string> AllCardIds() =>
        RuleTables.SelectMany(t => ConfigData.GetValue(t).m_Data.Keys).ToList();

    /// <summary>
    /// Accepts a lone 0 or one to three runes from 1 to 4, repeats allowed: "1,1,4" passes, "0,1"
    /// and "1,2,3,4" fail.
    /// </summary>
    [GeneratedRegex("^(0|[1-4](,[1-4]){0,2})$")]
    private static partial Regex RuneCell();

    [GeneratedRegex("^[123][0-9]{4}$")]
    private static partial Regex IdCell();
}
