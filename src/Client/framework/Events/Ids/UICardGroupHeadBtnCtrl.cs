/*
 * Numbers the card group head button events 137 to 140, directly after UIShopPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardGroupHeadBtnCtrl : ushort
{
    Initial = 136,
    SetFilerSign = 137,
    SetBtnState = 138,
    ClearUI = 139,
    ShowGuide = 140,
    MaxValue = 141,
}
