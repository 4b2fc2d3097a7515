/*
 * Sorts spell target keys into three tables, and the table that holds a key tells how the spell is
 * aimed. Unit and Area give the target type for a single unit or an area, while NoChoose gives a
 * battle state instead. No key stands in two tables, so the order of lookups does not change the
 * result; a new key should keep it so.
 */
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>How a spell's target key is aimed: at a unit, at an area, or not at all on release.</summary>
public static class SpellTargets
{
    /// <summary>
    /// The names mostly shorten All, Mine and Enemy to A, M and E, as C_TroopCostBelow3Enemy gives
    /// TroopCostBelow3E, but C_TableCardAll keeps its ending and C_TrapOrArtiAll loses its "Or".
    /// The type therefore cannot be derived from the key, and each new key needs its own entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SkillTargetType> Unit = new Dictionary<string, SkillTargetType>
    {
        ["C_HeroOrTroopAll"] = SkillTargetType.HeroTroopA,
        ["C_HeroOrTroopMine"] = SkillTargetType.HeroTroopM,
        ["C_HeroOrTroopEnemy"] = SkillTargetType.HeroTroopE,
        ["C_TroopAll"] = SkillTargetType.TroopA,
        ["C_TroopMine"] = SkillTargetType.TroopM,
        ["C_TroopEnemy"] = SkillTargetType.TroopE,
        ["C_TroopCostAbove7Enemy"] = SkillTargetType.TroopCostAbove7E,
        ["C_TroopCostBelow1Enemy"] = SkillTargetType.TroopCostBelow1E,
        ["C_TroopCostBelow3Enemy"] = SkillTargetType.TroopCostBelow3E,
        ["C_TroopOrArtiCostBelow3Enemy"] = SkillTargetType.TroopOrArtiCostBelow3E,
        ["C_TroopAtkBelow3Enemy"] = SkillTargetType.TroopAtkBelow3E,
        ["C_TroopHpBelow2Enemy"] = SkillTargetType.TroopHpBelow2E,
        ["C_TroopAwakeMine"] = SkillTargetType.TroopAwakeM,
        ["C_TroopStunAll"] = SkillTargetType.TroopStunA,
        ["C_TroopStunMine"] = SkillTargetType.TroopStunM,
        ["C_TroopStunEnemy"] = SkillTargetType.TroopStunE,
        ["C_TroopFlightMine"] = SkillTargetType.TroopFlightM,
        ["C_TroopAvarielMine"] = SkillTargetType.TroopAvarielM,
        ["C_TroopOrcMine"] = SkillTargetType.TroopOrcM,
        ["C_TroopTempleFireMine"] = SkillTargetType.TroopTempleFM,
        ["C_TrapOrArtiAll"] = SkillTargetType.TrapArtiA,
        ["C_TrapOrArtiEnemy"] = SkillTargetType.TrapArtiE,
        ["C_TrapAll"] = SkillTargetType.TrapA,
        ["C_TrapEnemy"] = SkillTargetType.TrapE,
        ["C_ArtifactAll"] = SkillTargetType.ArtifactA,
        ["C_ArtifactEnemy"] = SkillTargetType.ArtifactE,
        ["C_ArtifactCostBelow3Enemy"] = SkillTargetType.ArtifactCostBelow3E,
        ["C_TrapOrArtiCostBelow3Enemy"] = SkillTargetType.TrapArtiCostBelow3E,
        ["C_TableCardAll"] = SkillTargetType.TableCardAll,
        ["C_TableCardCostBelow3Enemy"] = SkillTargetType.TableCardCostBelow3E,
    };

    /// <summary>
    /// C_TempleFireMine belongs here because it aims at an area; the similar C_TroopTempleFireMine
    /// aims at a troop and stands in Unit.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SkillTargetType> Area = new Dictionary<string, SkillTargetType>
    {
        ["C_AreaAll"] = SkillTargetType.AreaA,
        ["C_AreaMine"] = SkillTargetType.AreaM,
        ["C_AreaEnemy"] = SkillTargetType.AreaE,
        ["C_TempleMine"] = SkillTargetType.TempleM,
        ["C_TempleFireMine"] = SkillTargetType.TempleFM,
        ["C_Area0_1Mine"] = SkillTargetType.Area0_1M,
        ["C_Area0_2Mine"] = SkillTargetType.Area0_2M,
    };

    /// <summary>
    /// The values are battle states, not target types, so a caller must handle a match here
    /// separately from the other two tables.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, BattleState> NoChoose = new Dictionary<string, BattleState>
    {
        ["C_HeroOrTroop2Enemy"] = BattleState.SpellChooseMuti,
        ["C_TroopDrowerDwarfInArea"] = BattleState.SpellChooseDrowerDwarfInArea,
    };
}
