/*
 * Runs the client's attack and area rules against cases read from tab-separated tables, one test
 * per row. An attack row is built up on a real rig: islands are opened, the attacker and its
 * enemies placed and flagged, and then the lit targets are read. An area row needs no battle and
 * asks HandCard.AreaTakes directly.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>
/// The client's own copies of the battle rules (the targets an attacker lights, the areas a card may go to) against
/// the table of cases the stand-in's rules are tested with, so what the player is shown is what the server decides.
/// </summary>
[Collection(ConfigCollection.Name)]
public sealed class SharedRuleCaseTests
{
    private const int Attacker = 1150, FirstEnemy = 3001;

    /// <summary>
    /// Skips the heading line and blank lines. Columns are taken by position, so a row with too few
    /// tabs makes the callers fail with an index error.
    /// </summary>
    private static IEnumerable<string[]> Rows(string file) =>
        File.ReadAllLines(Path.Combine(RepositoryRoot.Path, "tests", "rules", file)).Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t'));

    public static TheoryData<string, string, string, string, string> AttackCases()
    {
        var data = new TheoryData<string, string, string, string, string>();
        foreach (var r in Rows("attack-rule.tsv"))
            data.Add(r[0], r[1], r[2], r[3], r[4]);
        return data;
    }

    public static TheoryData<string, string, int, string> AreaCases()
    {
        var data = new TheoryData<string, string, int, string>();
        // The level is parsed with the invariant culture, so the table reads the same on any
        // machine.
        foreach (var r in Rows("area-rule.tsv"))
            data.Add(r[0], r[1], int.Parse(r[2], System.Globalization.CultureInfo.InvariantCulture), r[3]);
        return data;
    }

    private static void Play(BattleRig rig, Frame frame)
    {
        rig.FeedRecord(frame);
        rig.Bm.BattleQueueExcute();
        rig.Run(0.2f);
    }

    [Theory]
    [MemberData(nameof(AttackCases))]
    public void TheTargetsAnAttackerLightsAreTheOnesTheRulesAllow(string what, string attacker, string enemies, string target, string allowed)
    {
        using var rig = new BattleRig().Begin();
        // Opens all three enemy areas, so that enemies can stand anywhere, but on the own side
        // just area 1, where the attacker goes.
        for (var area = 0; area < 3; area++)
            Play(rig, new Frame(S.STACK_AREA_LEVEL_END).B(false).C(area).C(1).B(false).B(false));
        Play(rig, new Frame(S.STACK_AREA_LEVEL_END).B(true).C(1).C(1).B(false).B(false));
        rig.Troop(true, Attacker, 1);
        Play(rig, new Frame(S.STACK_SYNC_CAN_ATTACK).I(Attacker).B(true));
        // Any word other than these two leaves a plain attacker without reporting it, so a
        // misspelt entry in the table would test the wrong case.
        if (attacker == "forcehero")
            Play(rig, new Frame(S.STACK_SYNC_BE_FORCE_ATK_HERO).I(Attacker).B(true));
        if (attacker == "ignoreblock")
            Play(rig, new Frame(S.STACK_SYNC_IGNORE_BLOCK).I(Attacker).B(true));
        // Enemies get consecutive uuids in the order they are listed, which lets a target be given
        // as an index: target 1 is uuid 3002.
        var uuid = FirstEnemy;
        foreach (var enemy in enemies.Split(','))
        {
            // An entry is an area followed by flags: "1+taunt+flight" puts an enemy in area 1 and
            // then sends it two flag messages.
            var parts = enemy.Split('+');
            rig.Troop(false, uuid, int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture));
            foreach (var flag in parts.Skip(1))
            {
                // Aloof and untouchable send false because their messages carry a permission to be
                // attacked. An unknown flag throws, so it cannot pass as an enemy without one.
                Play(rig, flag switch
                {
                    "taunt" => new Frame(S.STACK_SYNC_TAUNT).I(uuid).B(true),
                    "stun" => new Frame(S.STACK_SYNC_STUN).I(uuid).I(1),
                    "flight" => new Frame(S.STACK_SYNC_FLIGHT).I(uuid).B(true),
                    "aloof" => new Frame(S.STACK_SYNC_CAN_BE_ATTACK_BY_OPPO).I(uuid).B(false),
                    "untouchable" => new Frame(S.STACK_SYNC_CAN_BE_ATTACK).I(uuid).B(false),
                    _ => throw new ArgumentException($"{what}: unknown flag {flag}"),
                });
            }
            uuid++;
        }
        var bm = rig.Bm;
        (bm.BattleTurn, bm.BattleState) = (BattleEnum.BattleTurn.MineTurn, BattleEnum.BattleState.Normal);
        // Turn and state are set before this call, since the lights belong to a normal moment of
        // the own turn.
        bm.SetUnderAttackLight(bm.m_TroopCardMgr.GetCard(Attacker)!);
        var lit = target == "hero"
            ? bm.m_HeroMgr.GetHeroCard(false)!.IsUnderAttack
            : bm.m_TroopCardMgr.GetCard(FirstEnemy + int.Parse(target, System.Globalization.CultureInfo.InvariantCulture))!.IsUnderAttack;
        // Only "yes" counts as allowed. Any other word expects the target to stay unlit.
        Assert.True(lit == (allowed == "yes"), $"{what}: the client {(lit ? "lights" : "refuses")} it");
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [MemberData(nameof(AreaCases))]
    public void TheAreasACardMayGoToAreTheOnesTheRulesAllow(string what, string card, int level, string allowed)
    {
        // Words other than troop and trap are taken as an artifact, without an error for a
        // misspelt one.
        var type = card switch
        {
            "troop" => BattleEnum.CardType.Troop,
            "trap" => BattleEnum.CardType.Trap,
            _ => BattleEnum.CardType.Artifact,
        };
        Assert.True(Battle.Scene.HandCard.AreaTakes(type, level) == (allowed == "yes"), what);
    }
}
