using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// Where a battle's end hands what it did to the daily tasks and the battle pass: the tasks it moved (slot, id,
/// progress, state) and the drops of the activity and of the completed tasks, queued when their panels close.
/// </summary>
public static class SettlementHandOff
{
    public static Action<IReadOnlyList<(int Index, int TaskId, int Progress, int State)>> ChangedTasks { get; set; } =
        Unfilled.Action<IReadOnlyList<(int, int, int, int)>>("SettlementHandOff.ChangedTasks", "the task change panel");

    public static Action<List<DropItem>> ActivityDrops { get; set; } =
        Unfilled.Action<List<DropItem>>("SettlementHandOff.ActivityDrops", "the activity growth display");

    public static Action<List<DropItem>> TaskDrops { get; set; } =
        Unfilled.Action<List<DropItem>>("SettlementHandOff.TaskDrops", "the task award panel");
}
