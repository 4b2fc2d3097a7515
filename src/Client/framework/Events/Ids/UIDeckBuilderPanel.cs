/*
 * Numbers the deck builder's events 24 to 34; a new one before MaxValue would push it onto
 * UIMyCardGroupPanel.Initial, 36.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIDeckBuilderPanel : ushort
{
    Initial = 23,
    ShowUI = 24,
    UpdateUI = 25,
    SearchCard = 26,
    ElementLocation = 27,
    UpdateCardCount = 28,
    MonoBlack = 29,
    ClearCardState = 30,
    SetCardState = 31,
    UpdateShowCard = 32,
    SetCurrentPage = 33,
    RecordCurrentPageBeforeBuy = 34,
    MaxValue = 35,
}
