/*
 * Ids 315 to 317, starting right after UIArenaPanel's last value.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIArenaCardItem : ushort
{
    Initial = 315,
    HideUI = 316,
    MaxValue = 317,
}
