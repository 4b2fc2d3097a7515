namespace ThreeTemples.Client.Data.Shared;

/// <summary>The battle enumerations shared by the battle code and the card model.</summary>
public static partial class BattleEnum
{
    public enum CardType
    {
        None = -1,
        Hero = 0,
        Troop = 1,
        Spell = 2,
        Artifact = 3,
        Trap = 4,
    }

    public enum BattleTurn
    {
        None = 0,
        ChangeCard = 1,
        MineTurn = 2,
        EnemyTurn = 3,
    }

    public enum AreaLightType
    {
        Normal = 0,
        Temple = 1,
        Pathfinder = 2,
    }

    public enum CardBornType
    {
        None = 0,
        Put = 1,
        Summon = 2,
        Transfrom = 3,
        Fill = 4,
    }

    public enum EffectType
    {
        Normal = 0,
        Fire = 1,
        Water = 2,
        Ice = 3,
        Lightning = 4,
        Venom = 5,
        Spider = 6,
    }

    public enum HandCurState
    {
        Normal = 0,
        Find = 1,
        Construct = 2,
        Copy = 3,
        DeckCheck = 4,
    }

    public enum TroopIconType
    {
        None = 0,
        Lifedrain = 1,
        Deathcry = 2,
        Trigger = 3,
    }

    /// <summary>True for the target kinds that pick an area; a temple of fire only counts as a troop pick.</summary>
    public static bool IsTargetTypeArea(SkillTargetType type) => type is
        SkillTargetType.AreaA or SkillTargetType.AreaM or SkillTargetType.AreaE or SkillTargetType.AreaEmptyE
        or SkillTargetType.TempleM or SkillTargetType.Area0_1M or SkillTargetType.Area0_2M;
}
