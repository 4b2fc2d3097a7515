namespace ThreeTemples.LocalServer.Battle;

/// <summary>What one role takes from a settlement, as its settlement message shows it.</summary>
internal sealed record BattleRewards(IReadOnlyList<BattleDrop> Drops)
{
    public static readonly BattleRewards None = new([]);

    public BattleRewards Add(BattleRewards other) => new([.. Drops, .. other.Drops]);
}
