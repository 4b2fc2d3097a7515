/*
 * Holds one position reset event, 337, between bounds 336 and 338.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIImportBtnPanel : ushort
{
    Initial = 336,
    ResetPos = 337,
    MaxValue = 338,
}
