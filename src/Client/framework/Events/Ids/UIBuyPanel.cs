/*
 * Ids 128 to 131, clear of PageEvent, which ends at 123.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIBuyPanel : ushort
{
    Initial = 128,
    ShowUI = 129,
    SetSelectPack = 130,
    MaxValue = 131,
}
