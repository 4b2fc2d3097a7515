/*
 * Paging ids, 119 to 123; callbacks are found by number alone.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum PageEvent : ushort
{
    Initial = 119,
    PrePage = 120,
    NextPage = 121,
    GoToPage = 122,
    MaxValue = 123,
}
