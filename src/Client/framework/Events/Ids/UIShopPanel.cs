/*
 * Numbers the shop panel's events 133 and 134; UICardGroupHeadBtnCtrl continues at 136.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIShopPanel : ushort
{
    Initial = 132,
    ShowUI = 133,
    SetToggleState = 134,
    MaxValue = 135,
}
