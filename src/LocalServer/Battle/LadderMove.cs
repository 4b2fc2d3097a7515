namespace ThreeTemples.LocalServer.Battle;

/// <summary>A ladder battle's move of one role's standing: level, total stars, rating and rank, before and after.</summary>
internal sealed record LadderMove((int Level, int Stars, int Mmr, int Rank) Before, (int Level, int Stars, int Mmr, int Rank) After);
