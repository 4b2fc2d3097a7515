/*
 * Numbers the mail panel's events 274 and 275; UIMailDetailPanel continues at 277.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIMailPanel : ushort
{
    Initial = 273,
    ShowUI = 274,
    UpdateMailList = 275,
    MaxValue = 276,
}
