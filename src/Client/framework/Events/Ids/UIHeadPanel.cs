/*
 * Numbers the head panel's events 97 to 102, currency updates among them, directly after
 * UIOpenCardPackage's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIHeadPanel : ushort
{
    Initial = 96,
    ShowUI = 97,
    HideUI = 98,
    UpdateGold = 99,
    UpdateDiamond = 100,
    PlayColorChangeAnim = 101,
    SetBuyDiamondBtn = 102,
    MaxValue = 103,
}
