using ThreeTemples.LocalServer.Battle;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>The season level and points before and after a grant, and the awards the levels gained paid.</summary>
internal sealed record PassGrowth(int OldLevel, int OldPoints, int NewLevel, int NewPoints, IReadOnlyList<BattleDrop> Drops)
{
    public PassBalances Balances { get; init; } = new(0, 0, 0, 0);

    public static PassGrowth Unchanged(int level, int points) => new(level, points, level, points, []);
}
