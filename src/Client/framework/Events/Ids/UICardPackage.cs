/*
 * Numbers the card package events 83 to 88; UIOpenCardPackage continues at 90, right after
 * MaxValue.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardPackage : ushort
{
    Initial = 82,
    ShowAllCardPack = 83,
    UpdateCardPackShow = 84,
    OpenDoorAnim = 85,
    CloseDoor = 86,
    DragCardPackEff = 87,
    OneMoreTimeAnim = 88,
    MaxValue = 89,
}
