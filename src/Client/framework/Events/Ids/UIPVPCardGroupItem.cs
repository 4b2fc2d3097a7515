/*
 * Holds one battle mode event, 211, between bounds 210 and 212.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIPVPCardGroupItem : ushort
{
    Initial = 210,
    SetSelectBattleMode = 211,
    MaxValue = 212,
}
