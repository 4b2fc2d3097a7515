using System.Text;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Hosting.Http;

namespace ThreeTemples.Client.Framework;

public static partial class CommonHelper
{
    /// <summary>The setting that names the web service answering with the caller's external address; empty asks nothing.</summary>
    public const string HostIpSetting = "HOST_IP_URL";

    public const string NoHostIp = "未获取到外网ip";

    /// <summary>The external address as the web service of the setting answers it, or <see cref="NoHostIp"/> when there is no answer.</summary>
    public static async Task<string> GetHostIp()
    {
        var url = ConfigData.m_ConfigData.ContainsKey("InitValues_Common") ? ConfigData.GetValue("InitValues_Common", HostIpSetting, "Value") : null;
        var ip = NoHostIp;
        if (string.IsNullOrEmpty(url))
        {
            Log.Warning($"get host ip: no {HostIpSetting} is set, so nothing is asked");
        }
        else
        {
            var answer = await Web.Http.GetAsync(url);
            var text = answer.IsError ? "" : Encoding.Default.GetString(answer.Bytes);
            if (answer.IsError) Log.Warning($"get host ip: {answer.Error}");
            if (text.Length > 0) ip = text;
        }
        Log.Info("get host ip :" + ip);
        return ip;
    }
}
