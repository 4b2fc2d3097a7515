/*
 * Holds one mail detail event, 278, directly after UIMailPanel's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIMailDetailPanel : ushort
{
    Initial = 277,
    ShowUI = 278,
    MaxValue = 279,
}
