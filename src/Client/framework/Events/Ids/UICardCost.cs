/*
 * Numbers the card cost events 71 and 72, between bounds 70 and 73.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardCost : ushort
{
    Initial = 70,
    ShowUI = 71,
    HideUI = 72,
    MaxValue = 73,
}
