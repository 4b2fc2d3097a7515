/*
 * Ids 246 to 250, kept apart from the other enumerations' ranges.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIAddFriendPanel : ushort
{
    Initial = 246,
    ShowUI = 247,
    HideUI = 248,
    ShowLastMatchPlayer = 249,
    MaxValue = 250,
}
