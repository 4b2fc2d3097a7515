/*
 * Ids 343 to 346, converted to ushort when registered or dispatched.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIActivityGrowth : ushort
{
    Initial = 343,
    InitData = 344,
    HideUI = 345,
    MaxValue = 346,
}
