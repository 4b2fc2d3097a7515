/*
 * Numbers the tutorial panel's events 319 and 320; UIFriendBtnCommon continues at 322.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UITutorialPanel : ushort
{
    Initial = 318,
    ShowUI = 319,
    HideUI = 320,
    MaxValue = 321,
}
