/*
 * Holds one searching panel event, 190, between bounds 189 and 191.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UISearchingPanel : ushort
{
    Initial = 189,
    HideCancelBtn = 190,
    MaxValue = 191,
}
