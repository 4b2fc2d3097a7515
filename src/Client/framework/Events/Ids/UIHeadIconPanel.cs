/*
 * Numbers the head icon panel's events 105 to 109; UIChangeHeadIconPanel continues at 111.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIHeadIconPanel : ushort
{
    Initial = 104,
    ShowUI = 105,
    HideUI = 106,
    UpdateLadderInfo = 107,
    UpdateRoleName = 108,
    UpdateRoleIcon = 109,
    MaxValue = 110,
}
