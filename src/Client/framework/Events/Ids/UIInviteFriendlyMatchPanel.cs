/*
 * Numbers the friendly match invitation events 252 to 254; UIFriendItem continues at 256.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIInviteFriendlyMatchPanel : ushort
{
    Initial = 251,
    ShowUI = 252,
    HideUI = 253,
    ShowMessageBox = 254,
    MaxValue = 255,
}
