/*
 * Numbers the task change events 166 to 168, directly after UITask's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIChangeTask : ushort
{
    Initial = 165,
    SetChangeTaskList = 166,
    ShowPanel = 167,
    HidePanel = 168,
    MaxValue = 169,
}
