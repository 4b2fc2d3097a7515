/*
 * Numbers the two events that CoverPanel registers for and switches on.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICoverPanel : ushort
{
    Initial = 124,
    ShowUI = 125,
    HideUI = 126,
    MaxValue = 127,
}
