/*
 * Holds one event, 178, directly after UILastActivityEndPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UILastLadderLevelEndPanel : ushort
{
    Initial = 177,
    ShowPanel = 178,
    MaxValue = 179,
}
