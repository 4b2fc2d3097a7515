/*
 * Holds one ladder level event, 181, between bounds 180 and 182.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICurrentLadderLevelShowPanel : ushort
{
    Initial = 180,
    ShowPanel = 181,
    MaxValue = 182,
}
