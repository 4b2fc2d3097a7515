namespace ThreeTemples.Client.Framework.Awards;

/// <summary>A task completed in a battle, as the task award panel shows it: its slot, its id and the gold it paid.</summary>
public sealed class CompleteTaskInfo
{
    public int taskIndex;
    public int taskId;
    public int gold;
}
