/*
 * Numbers the card group selection events 204 to 208, with separate ids for requesting and setting
 * the mode.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIPVPSelectCardGroup : ushort
{
    Initial = 203,
    ShowCardGroup = 204,
    NeedGetPvpMode = 205,
    SetPvpMode = 206,
    SetLadderSignAnim = 207,
    PlayLadderSignAnim = 208,
    MaxValue = 209,
}
