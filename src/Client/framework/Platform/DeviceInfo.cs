/*
 * Joins device facts, advertising ids and the local address into name,value pairs separated by
 * bars.
 */
using System.Globalization;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>The one-line device description that the login command carries.</summary>
public static class DeviceInfo
{
    public static string GetDeviceInfo()
    {
        string idfa = "-1", idfv = "-1";
        // Both ids go in as -1, which is what the line carries if the SDK leaves them unchanged.
        PlatformBase.sdkInterface.SetIdfa(ref idfa, ref idfv);
        var ip = IPManager.GetIP(ADDRESSFAM.IPv4);
        // GetIP gives an empty string when no interface has an IPv4 address, so the ip field still
        // gets a well-formed value.
        if (string.IsNullOrEmpty(ip)) ip = "0.0.0.0";
        var d = Game.Host.Device;
        return string.Format(CultureInfo.InvariantCulture,
            "os,{0}|dm,{1}|dn,{2}|dt,{3}|sms,{4}|gdn,{5}|gms,{6}|pf,{7}|sl,{8}|idfa,{9}|idfv,{10}|ip,{11}",
            d.OperatingSystem, d.Model, d.Name, d.DeviceType, d.SystemMemoryMb, d.GraphicsDevice, d.GraphicsMemoryMb,
            d.Platform, d.SystemLanguage, idfa, idfv, ip);
    }
}
