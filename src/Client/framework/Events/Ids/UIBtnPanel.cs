/*
 * Ids 78 to 81; both sender and receiver use the number.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIBtnPanel : ushort
{
    Initial = 78,
    HideUI = 79,
    ShowUI = 80,
    MaxValue = 81,
}
