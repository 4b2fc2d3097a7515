namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// What a battle moved of a role's daily tasks and battle pass, as the settlement messages list it: the season level
/// and points before and after, the awards of the levels reached, the tasks that moved and those completed with their awards.
/// </summary>
internal sealed record BattleProgress(
    (int OldLevel, int OldPoints, int NewLevel, int NewPoints) Activity,
    IReadOnlyList<BattleDrop> ActivityDrops,
    IReadOnlyList<(int Index, int TaskId, int Progress, int State)> Changed,
    IReadOnlyList<(int Index, int TaskId)> Completed,
    IReadOnlyList<BattleDrop> TaskDrops);
