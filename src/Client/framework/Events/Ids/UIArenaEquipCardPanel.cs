/*
 * Ids 280 to 285; UIAdventureEquipCardPanel continues from 286.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIArenaEquipCardPanel : ushort
{
    Initial = 280,
    ShowUI = 281,
    HideUI = 282,
    SetCanClose = 283,
    ShowCardCostDistribution = 284,
    MaxValue = 285,
}
