using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>Module 6 messages from the server: the task list, one task, the sign-in notice and its claim.</summary>
internal static class TaskMessages
{
    public const byte TaskList = 1, SingleTask = 2, SignInNotice = 3, SignInClaimed = 4;

    /// <summary>Role message 4: counted resources; type 1 is the refreshes left.</summary>
    public const byte RoleResources = 4;
    public const int RefreshResource = 1;

    public static byte[] TaskListFrame(IReadOnlyList<TaskSlot> tasks)
    {
        var writer = new PayloadWriter(ModuleIds.Task, TaskList).Byte(tasks.Count);
        foreach (var task in tasks)
        {
            writer.Byte(task.Index).Int(task.TaskId).Int(task.Progress).Byte(task.State);
            if (task.Index == TaskCatalogue.FirstWinSlot) writer.Long(task.SecondsLeft);
        }
        return writer.ToFrame();
    }

    public static byte[] SingleTaskFrame(TaskSlot task) =>
        new PayloadWriter(ModuleIds.Task, SingleTask).Byte(task.Index).Int(task.TaskId).Int(task.Progress).Byte(task.State).ToFrame();

    public static byte[] SignInNoticeFrame(SignInOffer offer) =>
        new PayloadWriter(ModuleIds.Task, SignInNotice).Bool(offer.Show).Int(offer.Day).Utf("").ToFrame();

    /// <summary>The claim's reply; with no day it carries no drop, which still lifts the client's cover.</summary>
    public static byte[] SignInClaimedFrame(SignInDay? day)
    {
        var writer = new PayloadWriter(ModuleIds.Task, SignInClaimed).Int(0);
        if (day is null) return writer.Byte(0).ToFrame();
        var (type, count) = day.Gold > 0 ? (TaskAwards.Gold, day.Gold) : (TaskAwards.CardPiece, day.CardPiece);
        return writer.Byte(1).Int(type).Utf("").Int(count).Int(0).ToFrame();
    }

    public static byte[] RefreshesFrame(int left) =>
        new PayloadWriter(ModuleIds.Role, RoleResources).Int(1).Int(RefreshResource).Int(left).ToFrame();
}
