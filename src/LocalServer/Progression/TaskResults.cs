using ThreeTemples.LocalServer.Battle;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>The tasks' part of a battle's settlement: tasks move and completed ones pay in the same command.</summary>
internal static class TaskResults
{
    public static BattleResultsHandler For(TaskStore tasks) => (result, _, roleId) =>
    {
        // Guide battles and friendly matches teach or entertain; they move no task.
        if (result.Kind is BattleKind.Guide or BattleKind.Friendly) return BattleRewards.None;
        var (_, completed) = tasks.Advance(roleId, won: result.WinnerRoleId == roleId, arena: result.Kind == BattleKind.Arena);
        return new BattleRewards([.. completed.Select(q => new BattleDrop(q.AwardType, "", q.AwardArg, 0))]);
    };
}
