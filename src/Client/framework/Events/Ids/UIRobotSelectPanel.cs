/*
 * Numbers the robot selection events 358 and 359, directly after UICardAwardPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIRobotSelectPanel : ushort
{
    Initial = 357,
    ShowUI = 358,
    UpdateUI = 359,
    MaxValue = 360,
}
