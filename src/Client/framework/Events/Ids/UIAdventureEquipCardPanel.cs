/*
 * Ids 286 to 290, starting right after UIArenaEquipCardPanel's last value.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIAdventureEquipCardPanel : ushort
{
    Initial = 286,
    ShowUI = 287,
    HideUI = 288,
    HideSelectCardGroupBtn = 289,
    MaxValue = 290,
}
