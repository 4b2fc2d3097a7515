/*
 * Ids 183 to 188, with Initial and MaxValue as the bounds.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIBattleResultPanel : ushort
{
    Initial = 183,
    ShowPanel = 184,
    SetAdventureAward = 185,
    GetAdventureInfo = 186,
    HidePanel = 187,
    MaxValue = 188,
}
