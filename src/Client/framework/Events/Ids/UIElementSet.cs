/*
 * Numbers the element set events 214 to 220; UICardGroupItem starts at 222, leaving no spare id
 * between them.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIElementSet : ushort
{
    Initial = 213,
    ShowUI = 214,
    ResetGridPos = 215,
    SetSelectElementPanel = 216,
    SetSelectGrid = 217,
    SetGridElement = 218,
    SetBtnState = 219,
    CheckGridPos = 220,
    MaxValue = 221,
}
