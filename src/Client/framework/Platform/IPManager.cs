using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>The device's own network address.</summary>
public static class IPManager
{
    /// <summary>The last address of the family met over every interface, "" when none, null for IPv6 without IPv6.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6) return null;
        var wanted = family == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        var result = "";
        foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                if (unicast.Address.AddressFamily == wanted) result = unicast.Address.ToString();
        return result;
    }
}
