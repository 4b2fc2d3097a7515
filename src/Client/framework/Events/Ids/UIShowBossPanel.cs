/*
 * Numbers the boss panel's events 292 and 293, between bounds 291 and 294.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIShowBossPanel : ushort
{
    Initial = 291,
    ShowUI = 292,
    HideUI = 293,
    MaxValue = 294,
}
