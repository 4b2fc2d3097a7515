/*
 * Numbers the card detail events 4 to 8; the next block, UICardSearchFilter, starts right after
 * MaxValue.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICardDetail : ushort
{
    Initial = 3,
    ShowUI = 4,
    UpdateCardInfo = 5,
    SetCardState = 6,
    SellPanel = 7,
    SetCardCountAndShader = 8,
    MaxValue = 9,
}
