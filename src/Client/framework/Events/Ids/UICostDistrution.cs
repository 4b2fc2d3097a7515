/*
 * Numbers 75 as hide and 76 as show, the reverse of UICardCost's order.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICostDistrution : ushort
{
    Initial = 74,
    HideUI = 75,
    ShowUI = 76,
    MaxValue = 77,
}
