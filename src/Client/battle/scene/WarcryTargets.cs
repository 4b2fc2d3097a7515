/*
 * Decides whether a troop's warcry may ask for a target, and which kind it asks for. Find looks
 * the key up in Table, hands the entry's condition the battle, the area and whether the battle is
 * in the ReplaceTroop state, and returns the target type only if the condition holds. An unknown
 * key and a failed condition both give null, so a caller can't tell them apart. The counts are
 * read from the battle's managers on each call, so an answer holds only for the board and hand as
 * they are at that moment.
 */
using ThreeTemples.Client.Battle.Flow;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The warcry keys of troops: the target type each asks for and the board condition under which the pick is offered.</summary>
public static class WarcryTargets
{
    /// <summary>
    /// The last argument is true only while BattleState is ReplaceTroop, and area is the number
    /// given to Find. An entry discards what it doesn't need, so area matters only to those that
    /// pass it on to a manager's count.
    /// </summary>
    private delegate bool Condition(BattleManager bm, int area, bool replacing);

    /// <summary>
    /// Keys match exactly, case included, and a key written twice would silently keep the later
    /// entry, because the initializer assigns through the indexer. Entries whose condition is
    /// simply true are offered even when the board holds nothing to pick. With one own troop on the
    /// board, C_TroopMine is offered normally but not during a replace; with two it is offered in
    /// both cases. C_HandCardMine needs two cards in hand, so a single one gives null.
    /// </summary>
    private static readonly Dictionary<string, (SkillTargetType Target, Condition When)> Table = new()
    {
        ["C_HeroOrTroopAll"] = (SkillTargetType.HeroTroopA, (_, _, _) => true),
        ["C_HeroOrTroopEnemy"] = (SkillTargetType.HeroTroopE, (_, _, _) => true),
        ["C_HeroOrTroop2LEnemy"] = (SkillTargetType.HeroTroop2LE, (bm, _, _) => Troops(bm, false) >= 1),
        ["C_TroopAll"] = (SkillTargetType.TroopA, (bm, _, r) => NotLone(Troops(bm, true) + Troops(bm, false), r)),
        ["C_TroopMine"] = (SkillTargetType.TroopM, (bm, _, r) => NotLone(Troops(bm, true), r)),
        ["C_TroopEnemy"] = (SkillTargetType.TroopE, (bm, _, _) => Troops(bm, false) >= 1),
        ["C_TroopAreaSelf"] = (SkillTargetType.TroopAreaSelf, (bm, a, _) => bm.m_TroopCardMgr.GetTroopCountInArea(true, a) >= 1),
        ["C_TroopAreaSelfUnawake"] = (SkillTargetType.TroopAreaSelfUnawake, (bm, a, _) => bm.m_TroopCardMgr.GetTroopCountInAreaUnawake(true, a) >= 1),
        ["C_TroopAreaOppo"] = (SkillTargetType.TroopAreaOppo, (bm, a, _) => bm.m_TroopCardMgr.GetTroopCountInArea(false, a) >= 1),
        ["C_TroopAreaOppoCost1"] = (SkillTargetType.TroopAreaOppoCost1, (bm, a, _) => bm.m_TroopCardMgr.GetTroopCountInAreaWithCost(false, a, 1) >= 1),
        ["C_TroopCostBelow3Enemy"] = (SkillTargetType.TroopCostBelow3E, (bm, a, _) => bm.m_TroopCardMgr.GetTroopCountInAreaBelowCost(false, a, 3) >= 1),
        ["C_TrapOrArtiAll"] = (SkillTargetType.TrapArtiA, (bm, _, _) => Traps(bm, true) + Artis(bm, true) + Traps(bm, false) + Artis(bm, false) >= 1),
        ["C_TrapOrArtiEnemy"] = (SkillTargetType.TrapArtiE, (bm, _, _) => Traps(bm, false) + Artis(bm, false) >= 1),
        ["C_TrapAll"] = (SkillTargetType.TrapA, (bm, _, _) => Traps(bm, true) + Traps(bm, false) >= 1),
        ["C_TrapEnemy"] = (SkillTargetType.TrapE, (bm, _, _) => Traps(bm, false) >= 1),
        ["C_TroopOrArtifactAreaOppo"] = (SkillTargetType.TroopArtiAreaOppo, (bm, a, _) => bm.m_TroopCardMgr.GetTroopCountInArea(false, a) + bm.m_ArtiTrapMgr.GetArtiCountInArea(false, a) >= 1),
        ["C_TableCardAll"] = (SkillTargetType.TableCardAll, (bm, _, r) => NotLone(bm.GetCardCountOnTable(true) + bm.GetCardCountOnTable(false), r)),
        ["C_TableCardAreaOppo"] = (SkillTargetType.TableCardAreaOppo, (bm, a, _) =>
            bm.m_TroopCardMgr.GetTroopCountInArea(false, a) + bm.m_ArtiTrapMgr.GetTrapCountInArea(false, a) + bm.m_ArtiTrapMgr.GetArtiCountInArea(false, a) >= 1),
        ["C_HandCardMine"] = (SkillTargetType.HandCardM, (bm, _, _) => bm.m_HandCardMgr.GetHandCount(true) >= 2),
        ["C_HandCardSpell"] = (SkillTargetType.HandCardSpell, (bm, _, _) => bm.m_HandCardMgr.GetHandCountSpell() >= 1),
        ["C_AreaAll"] = (SkillTargetType.AreaA, (_, _, _) => true),
        ["C_AreaMine"] = (SkillTargetType.AreaM, (_, _, _) => true),
        ["C_AreaEmptyEnemy"] = (SkillTargetType.AreaEmptyE, (_, _, _) => true),
    };

    /// <summary>The target type of the key when its condition holds for the played area, or none.</summary>
    public static SkillTargetType? Find(string key, BattleManager bm, int area) =>
        Table.TryGetValue(key, out var entry) && entry.When(bm, area, bm.BattleState == BattleState.ReplaceTroop) ? entry.Target : null;

    /// <summary>
    /// True counts the player's own side and false the enemy's; the same flag leads the area counts
    /// in the table, and C_TroopAll adds the two sides.
    /// </summary>
    private static int Troops(BattleManager bm, bool mine) => bm.m_TroopCardMgr.GetTroopCount(mine);

    /// <summary>
    /// Traps and artifacts share one manager but are counted apart, so an entry that accepts either
    /// kind has to add Traps and Artis.
    /// </summary>
    private static int Traps(BattleManager bm, bool mine) => bm.m_ArtiTrapMgr.GetTrapCount(mine);

    private static int Artis(BattleManager bm, bool mine) => bm.m_ArtiTrapMgr.GetArtiCount(mine);

    // The one card counted during a replace is the troop being replaced.
    private static bool NotLone(int count, bool replacing) => count >= 1 && !(replacing && count == 1);
}
