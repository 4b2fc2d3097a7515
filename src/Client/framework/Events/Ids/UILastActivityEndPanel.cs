/*
 * Holds one event, 175, between bounds 174 and 176.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UILastActivityEndPanel : ushort
{
    Initial = 174,
    ShowPanel = 175,
    MaxValue = 176,
}
