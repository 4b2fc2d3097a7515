/*
 * Numbers the card back change events 116 and 117, between bounds 115 and 118.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIChangeCardBack : ushort
{
    Initial = 115,
    ShowUI = 116,
    HideUI = 117,
    MaxValue = 118,
}
