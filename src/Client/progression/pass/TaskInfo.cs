namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One task in its slot: 1 to 4 the daily rows, 5 the first win (with its countdown), 6 the arena task.</summary>
public sealed class TaskInfo
{
    public int taskIndex;
    public int taskId;
    public int processVal;
    public int taskState;
    public long taskLeftTime;
}
