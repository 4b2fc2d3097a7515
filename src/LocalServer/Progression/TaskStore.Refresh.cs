namespace ThreeTemples.LocalServer.Progression;

internal sealed partial class TaskStore
{
    /// <summary>
    /// Swaps the task of a daily slot for one the role does not hold today, spending a refresh; null when the slot
    /// is not a daily one, no refresh is left, the task is already done or no other task remains.
    /// </summary>
    public Task<(TaskSlot Slot, int RefreshesLeft)?> RefreshAsync(string roleId, int slot) => Db.RunAsync<(TaskSlot, int)?>(() =>
    {
        if (slot is < 1 or > TaskCatalogue.DailySlots) return null;
        var tasks = Current(roleId);
        var refreshes = Refreshes(roleId);
        if (refreshes < 1 || tasks.FirstOrDefault(t => t.Index == slot) is not { Done: false }) return null;
        var held = tasks.Select(t => t.TaskId).ToHashSet();
        var fresh = catalogue.Daily.Where(q => !held.Contains(q.Id)).ToList();
        if (fresh.Count == 0) return null;
        var next = new TaskSlot(slot, fresh[_random.Next(fresh.Count)].Id, 0, 0);
        WriteSlot(roleId, next);
        Db.Sql("UPDATE task_days SET refreshes = $n WHERE role_id = $role", ("$role", roleId), ("$n", refreshes - 1)).ExecuteNonQuery();
        return (next, refreshes - 1);
    });
}
