/*
 * Numbers the task award events 348 to 350; UICardAwardPanel continues at 352.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UITaskAwardPanel : ushort
{
    Initial = 347,
    InitTaskAward = 348,
    ShowPanel = 349,
    HidePanel = 350,
    MaxValue = 351,
}
