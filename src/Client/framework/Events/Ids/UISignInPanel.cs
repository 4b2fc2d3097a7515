/*
 * Numbers the sign-in panel's events 171 and 172, directly after UIChangeTask's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UISignInPanel : ushort
{
    Initial = 170,
    ShowPanel = 171,
    ShowAwardPanel = 172,
    MaxValue = 173,
}
