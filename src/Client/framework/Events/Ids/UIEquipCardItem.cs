/*
 * Holds one equipped card item event, 231, between bounds 230 and 232.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIEquipCardItem : ushort
{
    Initial = 230,
    CanDragState = 231,
    MaxValue = 232,
}
