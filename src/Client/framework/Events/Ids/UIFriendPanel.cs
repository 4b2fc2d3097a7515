/*
 * Numbers the friend panel's events 234 to 236, between bounds 233 and 237.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIFriendPanel : ushort
{
    Initial = 233,
    UpdateFriendList = 234,
    SetState = 235,
    SetFriendMgrParam = 236,
    MaxValue = 237,
}
