/*
 * Numbers the shared setting button's events 332 to 334, directly after UIFriendBtnCommon's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UISettingBtnCommon : ushort
{
    Initial = 331,
    ShowUI = 332,
    HideUI = 333,
    PlayColorChangeAnim = 334,
    MaxValue = 335,
}
