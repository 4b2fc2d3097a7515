/*
 * Selects which address family IPManager.GetIP looks for; DeviceInfo asks for IPv4.
 */
namespace ThreeTemples.Client.Framework.Platform;

public enum ADDRESSFAM
{
    IPv4 = 0,
    IPv6 = 1,
}
