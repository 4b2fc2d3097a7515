using ThreeTemples.LocalServer.Battle;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>
/// The tasks' and the battle pass's part of a battle's settlement: tasks move, completed ones pay and activity grows,
/// all in the settlement's own command.
/// </summary>
internal static class TaskResults
{
    public static BattleResultsHandler For(TaskStore tasks, PassStore pass) => (result, store, roleId) =>
    {
        // Guide battles and friendly matches teach or entertain; they move no task and earn no activity.
        if (result.Kind is BattleKind.Guide or BattleKind.Friendly) return BattleRewards.None;
        var won = result.WinnerRoleId == roleId;
        var (changed, completed) = tasks.Advance(roleId, won, arena: result.Kind == BattleKind.Arena);
        var growth = pass.GrantInCommand(store, roleId, won ? PassCatalogue.WinPoints : PassCatalogue.BattlePoints);
        var taskDrops = completed.Select(q => new BattleDrop(q.AwardType, "", q.AwardArg, 0)).ToList();
        var progress = new BattleProgress((growth.OldLevel, growth.OldPoints, growth.NewLevel, growth.NewPoints), growth.Drops,
            [.. changed.Select(t => (t.Index, t.TaskId, t.Progress, t.State))],
            [.. changed.Where(t => t.Done).Select(t => (t.Index, t.TaskId))],
            taskDrops);
        // A robot's settlement has no task lists: what the tasks and the levels paid travels with its drops.
        IReadOnlyList<BattleDrop> drops = result.Kind == BattleKind.Robot ? [.. taskDrops, .. growth.Drops] : growth.Drops;
        return new BattleRewards(drops) { Progress = progress };
    };
}
