/*
 * Holds only the bounds 1 and 2; UICardDetail continues at 3.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICmd : ushort
{
    Initial = 1,
    MaxValue = 2,
}
