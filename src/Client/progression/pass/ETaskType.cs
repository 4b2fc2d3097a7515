namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The kind of a task panel tab.</summary>
public enum ETaskType
{
    DailyTask = 0,
    ActivityTask = 1,
}
