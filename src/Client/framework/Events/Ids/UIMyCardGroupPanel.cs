/*
 * Numbers the card group list's events 37 to 50, from showing and editing groups to their
 * animations; the block ends at 51, just before UIEquipCardPanel.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIMyCardGroupPanel : ushort
{
    Initial = 36,
    ShowUI = 37,
    HideUI = 38,
    InitScrollView = 39,
    CreateCardGroupItem = 40,
    DeleteCardGroup = 41,
    ModifyCardGroup = 42,
    SaveCardGroup = 43,
    CardGroupAction = 44,
    SetTargetPos = 45,
    SetEditCardGroupItem = 46,
    ChangeItemParent = 47,
    SendBufferData = 48,
    PlayDeleteCardGroupAnim = 49,
    PlayNewCardBtnAnim = 50,
    MaxValue = 51,
}
