/*
 * Numbers the role info events 269 to 271, directly after UIChatPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIRoleInfoPanel : ushort
{
    Initial = 268,
    ChangeHeadIcon = 269,
    ChangeRoleName = 270,
    ChangeCardBackIcon = 271,
    MaxValue = 272,
}
