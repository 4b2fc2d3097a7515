namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One season of the battle pass: points toward the next level and the level reached.</summary>
public sealed class BattlePassSeason
{
    public int currActivityPoint;
    public int level;
}
