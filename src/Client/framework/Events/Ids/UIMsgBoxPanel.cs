/*
 * Numbers the message box events 67 and 68, directly after UIEquipCardPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIMsgBoxPanel : ushort
{
    Initial = 66,
    ShowMsgBox = 67,
    HideMsgBox = 68,
    MaxValue = 69,
}
