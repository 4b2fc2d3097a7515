/*
 * Holds one card group item event, 223, between bounds 222 and 224.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardGroupItem : ushort
{
    Initial = 222,
    UpdateElement = 223,
    MaxValue = 224,
}
