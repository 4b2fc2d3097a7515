/*
 * Numbers the card group right panel's events 143 to 148; Initial follows
 * UICardGroupHeadBtnCtrl.MaxValue, so the ids stay distinct.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardGroupRightPanelCtrl : ushort
{
    Initial = 142,
    InitPanel = 143,
    ShowBuyCardPanel = 144,
    ShowCardGroupRoot = 145,
    ShowCardFilterPanel = 146,
    HideCardFilterPanel = 147,
    ClearUI = 148,
    MaxValue = 149,
}
