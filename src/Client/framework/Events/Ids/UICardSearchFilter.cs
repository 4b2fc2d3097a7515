/*
 * Numbers the card search filter events 11 to 13, directly after UICardDetail's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardSearchFilter : ushort
{
    Initial = 10,
    ShowUI = 11,
    ClearUI = 12,
    DynamicDisplayCard = 13,
    MaxValue = 14,
}
