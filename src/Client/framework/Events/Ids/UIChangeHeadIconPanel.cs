/*
 * Numbers the head icon change events 112 and 113; UIChangeCardBack continues at 115.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIChangeHeadIconPanel : ushort
{
    Initial = 111,
    ShowUI = 112,
    HideUI = 113,
    MaxValue = 114,
}
