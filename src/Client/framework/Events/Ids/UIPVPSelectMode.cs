/*
 * Holds one mode selection event, 16, between bounds 15 and 17.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIPVPSelectMode : ushort
{
    Initial = 15,
    ShowUI = 16,
    MaxValue = 17,
}
