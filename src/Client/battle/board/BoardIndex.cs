using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The board's numbering and the checks that keep server values on it.</summary>
public static class BoardIndex
{
    public const int AreaCount = 3;
    public const int TroopSlots = 3;
    public const int TrapSlot = 3;
    public const int ArtifactSlot = 4;

    /// <summary>Area colliders and lights number the enemy's areas after the own three.</summary>
    public const int EnemyAreaOffset = 3;

    public static void CheckArea(int areaIndex)
    {
        if (areaIndex is < 0 or >= AreaCount)
        {
            throw new BattleRecordException($"area {areaIndex} is off the board");
        }
    }

    public static bool IsArea(int areaIndex) => areaIndex is >= 0 and < AreaCount;
}
