/*
 * Numbers the shared friend button's events 323 to 329; UISettingBtnCommon has its own
 * PlayColorChangeAnim under another id.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIFriendBtnCommon : ushort
{
    Initial = 322,
    ShowApplyFriendRedDot = 323,
    ShowChatNotify = 324,
    UpdateBtnState = 325,
    ShowUI = 326,
    HideUI = 327,
    ShowInvityWatchFightRedDot = 328,
    PlayColorChangeAnim = 329,
    MaxValue = 330,
}
