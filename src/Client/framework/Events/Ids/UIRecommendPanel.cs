/*
 * Numbers the recommendation panel's events 226 to 228, directly after UICardGroupItem's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIRecommendPanel : ushort
{
    Initial = 225,
    ShowUI = 226,
    HideUI = 227,
    InitCardDeck = 228,
    MaxValue = 229,
}
