/*
 * Numbers the equip card panel's events 53 to 64, filling the range between UIMyCardGroupPanel's
 * end and UIMsgBoxPanel's start.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIEquipCardPanel : ushort
{
    Initial = 52,
    ShowUI = 53,
    HideUI = 54,
    EquipCard = 55,
    UnLoadCard = 56,
    SetInputField = 57,
    ShowAnim = 58,
    ShowElement = 59,
    SetPreviewMode = 60,
    SetCardGroupAction = 61,
    MoveBack = 62,
    UpdateUI = 63,
    ShowEffect = 64,
    MaxValue = 65,
}
