/*
 * Numbers the friend manager button events 243 and 244, directly after UIFriendBtnPanle's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIFriendMgrBtnPanel : ushort
{
    Initial = 242,
    ShowUI = 243,
    HideUI = 244,
    MaxValue = 245,
}
