namespace ThreeTemples.Client.Battle.Flow;

/// <summary>The whole battle as the server holds it, read in full before any of it is applied.</summary>
public sealed class BattleSnapshot
{
    public bool bMineTurn;
    public bool bUpgradedThisTurn;
    public bool bAlreadyPlay;
    public int HeroHpM;
    public int HeroHpE;
    public int[] AreaLevelsM = new int[3];
    public int[] AreaLevelsE = new int[3];
    public readonly List<BoardCard> Troops = [];
    public readonly List<BoardCard> Traps = [];
    public readonly List<BoardCard> Artifacts = [];
    public readonly List<HandCardData> HandM = [];
    public readonly List<int> HandE = [];

    /// <summary>The own card that waits hidden (the next draw), or null.</summary>
    public HandCardData? Hidden;

    /// <summary>One card on the board; attack and health are read for troops only.</summary>
    public readonly record struct BoardCard(bool bMine, int Uuid, string CardId, int Cost, int Pathfinder, int AreaIndex, int CardIndex, int Atk = -1, int Hp = -1);
}
