/*
 * Numbers the match player events 19 to 21, directly after UIPVPSelectMode's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIPVPMatchPlayer : ushort
{
    Initial = 18,
    ShowUI = 19,
    InitLadderInfo = 20,
    SetMatchBtnEnabled = 21,
    MaxValue = 22,
}
