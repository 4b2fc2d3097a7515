/*
 * Runs the battle rules over tab-separated case files, one for attacks and one for placing cards.
 * Rows finds and splits a file, AttackCases and AreaCases hand its columns to the theories, and
 * each theory builds a fresh table for its row, puts the question to the rules and compares the
 * answer with the last column. Columns are taken by position, so a change to a file's layout must
 * be matched here.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// The rules against the table of cases the client's own copies of them are tested with (tests/rules), so what the
/// client lights and refuses is what the server decides.
/// </summary>
public class SharedRuleCaseTests
{
    /// <summary>
    /// Climbs from the test's output folder to the one that holds the solution file, so it works
    /// from any build folder below it, and throws if the root is passed without finding it. The
    /// first line is skipped as a heading and empty lines are dropped.
    /// </summary>
    private static IEnumerable<string[]> Rows(string file)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln")))
        {
            dir = dir.Parent;
        }
        var path = Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("ThreeTemples.sln"), "tests", "rules", file);
        return File.ReadAllLines(path).Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t'));
    }

    public static TheoryData<string, string, string, string, string> AttackCases()
    {
        var data = new TheoryData<string, string, string, string, string>();
        foreach (var r in Rows("attack-rule.tsv"))
        {
            data.Add(r[0], r[1], r[2], r[3], r[4]);
        }
        return data;
    }

    public static TheoryData<string, string, int, string> AreaCases()
    {
        var data = new TheoryData<string, string, int, string>();
        foreach (var r in Rows("area-rule.tsv"))
        {
            data.Add(r[0], r[1], int.Parse(r[2], CultureInfo.InvariantCulture), r[3]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AttackCases))]
    public void The_attack_rule_decides_each_shared_case_as_the_client_lights_it(string what, string attacker, string enemies, string target, string allowed)
    {
        var table = new RulesTable();
        // The attacker stands in area 1, slot 0. Any word other than the two named below leaves it
        // a plain troop.
        var from = table.Put(0, RulesTable.PlainTroop, 1, 0);
        (from.ForceHero, from.IgnoreBlock) = (attacker == "forcehero", attacker == "ignoreblock");
        var placed = new List<BattleCard>();
        // An enemy is its area number followed by traits in any order: "0+taunt,2+stun+flight"
        // puts a taunting troop in area 0 and a stunned flying one in area 2.
        foreach (var enemy in enemies.Split(','))
        {
            var parts = enemy.Split('+');
            var area = table.State.Side(1).Areas[int.Parse(parts[0], CultureInfo.InvariantCulture)];
            // Taking the area's next slot lets several enemies of one row share an area.
            var troop = table.Put(1, RulesTable.PlainTroop, area.Index, area.NextSlot);
            troop.Taunt = parts.Contains("taunt");
            troop.Stun = parts.Contains("stun") ? 1 : 0;
            troop.Flight = parts.Contains("flight");
            // These two traits switch off a permission, so the flag is set when the word is
            // missing.
            troop.CanBeAttackedByOppo = !parts.Contains("aloof");
            troop.CanBeAttacked = !parts.Contains("untouchable");
            placed.Add(troop);
        }
        var enemySide = table.State.Side(1);
        // A target that is not "hero" is a position in the row's list of enemies, counted from 0,
        // and not an area: "1" is the second enemy listed.
        var decided = target == "hero"
            ? table.Rules.MayAttackHero(from, enemySide)
            : table.Rules.MayAttack(from, placed[int.Parse(target, CultureInfo.InvariantCulture)], enemySide);
        Assert.True(decided == (allowed == "yes"), $"{what}: the rules {(decided ? "allow" : "refuse")} it");
    }

    [Theory]
    [MemberData(nameof(AreaCases))]
    public void A_card_goes_only_to_the_shared_cases_areas(string what, string card, int level, string allowed)
    {
        var table = new RulesTable();
        var area = table.State.Side(0).Areas[1];
        area.Level = level;
        // Any word but "troop" and "trap" is played as an artifact; the slot below is chosen by
        // the same words, and the two switches must stay in step.
        var id = card switch
        {
            "troop" => RulesTable.PlainTroop,
            "trap" => "22101",
            _ => "30002",
        };
        var given = table.Give(0, id);
        var slot = card switch
        {
            "troop" => 0,
            "trap" => BattleArea.TrapSlot,
            _ => BattleArea.ArtifactSlot,
        };
        var played = true;
        try
        {
            table.Rules.PlayTableCard(0, given.Uuid, area.Index, slot, "");
        }
        catch (BattleRefusal)
        {
            played = false;
        }
        Assert.True(played == (allowed == "yes"), $"{what}: the rules {(played ? "take" : "refuse")} it");
    }
}
