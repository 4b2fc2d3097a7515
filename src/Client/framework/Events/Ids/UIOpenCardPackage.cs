/*
 * Numbers the pack opening events 91 to 94, directly after UICardPackage's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIOpenCardPackage : ushort
{
    Initial = 90,
    ShowUI = 91,
    SetCardPackData = 92,
    SetOneMoreTimeBtnState = 93,
    ShowCardAnim = 94,
    MaxValue = 95,
}
