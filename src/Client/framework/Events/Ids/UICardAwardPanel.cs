/*
 * Numbers the card award panel's events 353 to 355, between bounds 352 and 356.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardAwardPanel : ushort
{
    Initial = 352,
    ShowPanel = 353,
    HidePanel = 354,
    InitData = 355,
    MaxValue = 356,
}
