namespace ThreeTemples.Client.Framework.Awards;

/// <summary>A task completed in a battle, as the task award panel shows it.</summary>
public sealed class CompleteTaskInfo;
