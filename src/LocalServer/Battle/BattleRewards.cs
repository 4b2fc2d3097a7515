namespace ThreeTemples.LocalServer.Battle;

/// <summary>What one role takes from a settlement, as its settlement message shows it.</summary>
internal sealed record BattleRewards(IReadOnlyList<BattleDrop> Drops)
{
    public static readonly BattleRewards None = new([]);

    /// <summary>The ladder standing before and after a ladder battle, as the ladder's results handler wrote it.</summary>
    public LadderMove? Ladder { get; init; }

    /// <summary>The tasks and battle pass the battle moved, as the tasks' results handler wrote them.</summary>
    public BattleProgress? Progress { get; init; }

    /// <summary>An adventure win that ended its run.</summary>
    public bool RunOver { get; init; }

    public BattleRewards Add(BattleRewards other) =>
        new([.. Drops, .. other.Drops]) { Ladder = other.Ladder ?? Ladder, Progress = other.Progress ?? Progress, RunOver = RunOver || other.RunOver };
}
