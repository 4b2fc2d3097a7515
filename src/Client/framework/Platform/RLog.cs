using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>Posts the chosen kinds of log line to the log collector, one form a line.</summary>
public sealed class RLog : Component
{
    /// <summary>The platform code sent in "OS" from a desktop.</summary>
    public const int DesktopOs = 0;

    private const string Hidden = "***";

    private string _sLogUrl = "";
    private readonly List<LogKind> _listLogTypes = [];

    /// <summary>Takes "address|Type;Type" and starts listening to every log line.</summary>
    public void Init(string content)
    {
        _listLogTypes.Clear();
        var parts = content.Split('|');
        _sLogUrl = parts[0];
        if (parts.Length > 1)
            foreach (var name in parts[1].Split(';'))
                _listLogTypes.Add(GetLogType(name));
        Log.RemoveListener(OnLog);
        Log.AddListener(OnLog);
    }

    public static LogKind GetLogType(string name) => name switch
    {
        "Error" => LogKind.Error,
        "Assert" => LogKind.Assert,
        "Warning" => LogKind.Warning,
        "Log" => LogKind.Log,
        _ => LogKind.Exception,
    };

    protected override void OnDestroyed() => Log.RemoveListener(OnLog);

    private void OnLog(LogEntry entry) => UploadLog(entry.Message, "", entry.Kind);

    public void UploadLog(string condition, string stackTrace, LogKind type)
    {
        if (!_listLogTypes.Contains(type) || _sLogUrl.Length == 0) return;
        var message = Scrub(string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", condition, stackTrace));
        var fields = new List<KeyValuePair<string, string>>
        {
            new("RoleId", RoleData.RoleID ?? "0"),
            new("Message", message),
            new("LogType", ((int)type).ToString(CultureInfo.InvariantCulture)),
            new("OS", DesktopOs.ToString(CultureInfo.InvariantCulture)),
            new("PlatformId", ApplicationConst.PlatformID ?? ""),
            new("ChannelId", ApplicationConst.ChannelID ?? ""),
            new("BundleVersion", ApplicationConst.BundleVersion ?? ""),
            new("SvnVersion", ApplicationConst.SvnVersion ?? ""),
        };
        // The answer is not read and a failed post is not reported: a report of it would be posted in turn.
        _ = Web.Http.PostFormAsync(_sLogUrl, fields);
    }

    /// <summary>The credential of the login never leaves the device, whatever line it slipped into.</summary>
    public static string Scrub(string message)
    {
        var token = RoleData.Token;
        if (!string.IsNullOrEmpty(token) && token.Length >= 4 && token != Singletons.LoginTokens.Guest)
            message = message.Replace(token, Hidden, StringComparison.Ordinal);
        return message;
    }
}
