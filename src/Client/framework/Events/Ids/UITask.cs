/*
 * Numbers the task events 157 to 163, with separate ids for updating all tasks and a single one.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UITask : ushort
{
    Initial = 156,
    UpdateAllTask = 157,
    UpdateSingleTask = 158,
    UpdateRefresh = 159,
    ShowTaskItemFadeEffect = 160,
    ShowTaskPanel = 161,
    UpdateTaskLeftTime = 162,
    ShowActivityUI = 163,
    MaxValue = 164,
}
