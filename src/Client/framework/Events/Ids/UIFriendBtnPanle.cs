/*
 * Numbers the friend button panel's events 239 and 240, directly after UIFriendPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIFriendBtnPanle : ushort
{
    Initial = 238,
    ShowUI = 239,
    HideUI = 240,
    MaxValue = 241,
}
