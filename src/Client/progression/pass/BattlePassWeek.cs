namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One week's track of the battle pass: its index, the level reached and the points toward the next.</summary>
public sealed class BattlePassWeek
{
    public int weekIndex;
    public int level;
    public int currActivityPoint;
}
