/*
 * Holds one friend item event, 257, between bounds 256 and 258.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIFriendItem : ushort
{
    Initial = 256,
    UpdateFriendState = 257,
    MaxValue = 258,
}
