/*
 * Names the event kinds; the bus keeps a separate receiver list for each.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum EventType : byte
{
    SystemMsg = 0,
    ServerMsg = 1,
    UIMsg = 2,
}
