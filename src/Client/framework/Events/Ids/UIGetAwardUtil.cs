/*
 * Numbers the award scroll view events 340 and 341, directly after UIImportBtnPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIGetAwardUtil : ushort
{
    Initial = 339,
    InitScrollView = 340,
    HideUI = 341,
    MaxValue = 342,
}
