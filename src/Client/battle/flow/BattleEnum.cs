namespace ThreeTemples.Client.Battle.Flow;

/// <summary>The battle enumerations shared by the battle code and the card model.</summary>
public static class BattleEnum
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
}
