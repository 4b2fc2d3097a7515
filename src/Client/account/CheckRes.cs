/*
 * Runs the update check as a chain of host routines and boxes. DownloadChannelUrlFile keeps the
 * callback and starts ChannelRoutine, which fetches the settings, puts them in _ChannelInfoDic and
 * calls CheckUpgrade; from there the chain goes on to the file list and the downloads, and the
 * callback runs once the listed files are dealt with. A failed step shows a box and stops, and the
 * box's action starts that step or the whole chain again.
 */
using System.Globalization;
using System.Text.Json;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Account;

/// <summary>The start-up update check: channel settings, version, file list, then every new or changed file.</summary>
public partial class CheckRes
{
    /// <summary>
    /// These are keys for GetStaticText, not texts to show; Status and Box look them up.
    /// </summary>
    public const string TextFetchSettings = "10";
    public const string TextUnreachable = "11";
    public const string TextCompare = "14";
    public const string TextUpgradeAt = "17";
    public const string TextUpgradeNoAddress = "18";
    public const string TextFetchList = "19";
    public const string TextDownload = "20";
    public const string TextDownloadFailed = "21";
    public const string Md5Key = "Md5";
    private const int Tries = 5;

    public delegate void CheckStateFunc(string text);

    public delegate void DownloadCallback();

    public CheckStateFunc? CheckState;
    /// <summary>
    /// Replaced whole at each successful fetch, so no setting of an earlier answer lingers. Until
    /// the first one it is empty and Setting gives null.
    /// </summary>
    public Dictionary<string, JsonElement> _ChannelInfoDic = new(StringComparer.Ordinal);
    public int _iTryTime = Tries;
    public DownloadCallback? _funcDownloadCb;

    private readonly ICheckResHost _host;

    public CheckRes(ICheckResHost host)
    {
        _host = host;
    }

    public void DownloadChannelUrlFile(DownloadCallback cb)
    {
        // Kept in a field so that a retry through RedownloadChannelUrlFile, which takes no
        // argument, still ends in the same callback.
        _funcDownloadCb = cb;
        RedownloadChannelUrlFile();
    }

    public void RedownloadChannelUrlFile() => _host.StartRoutine(ChannelRoutine());

    private IEnumerator<Wait?> ChannelRoutine()
    {
        Status(TextFetchSettings);
        if (_host.ChannelUrlFormat == null)
        {
            Malformed("the start-up settings name no content server");
            yield break;
        }
        // The format's {0} receives platform and channel joined, such as "3-7", and {1} the random
        // text.
        var url = string.Format(CultureInfo.InvariantCulture, _host.ChannelUrlFormat, _host.PlatformID + "-" + _host.ChannelID, RandomText());
        var request = _host.Http.GetAsync(url);
        yield return Wait.For(request);
        var result = request.Result;
        if (result.IsError)
        {
            Log.Warning($"channel settings {url}: {result.Error}");
            Box(TextUnreachable, RedownloadChannelUrlFile);
            yield break;
        }
        if (!TryReadSettings(result.Text, out var settings))
        {
            Malformed("the channel settings are not a JSON object");
            yield break;
        }
        // Must be set before CheckUpgrade runs, as that reads the settings from this field.
        _ChannelInfoDic = settings;
        // The key's presence is enough here; its value is not read.
        if (settings.ContainsKey("Qarn_control"))
        {
            _host.ShowQarnVersionInfo();
        }
        if (settings.TryGetValue("Sensitive", out var sensitive) && sensitive.ValueKind == JsonValueKind.String)
        {
            SensitiveMgr.ProcessServerConfig(sensitive.GetString());
        }
        CheckUpgrade();
    }

    private static bool TryReadSettings(string text, out Dictionary<string, JsonElement> settings)
    {
        settings = null!;
        try
        {
            using var doc = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            settings = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                // Cloned because an element cannot be read once its document is disposed, which
                // happens on leaving the try block. A name given twice keeps the later value.
                settings[property.Name] = property.Value.Clone();
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Settings the client cannot go on with: the player is held at the retry box.</summary>
    private void Malformed(string problem)
    {
        // The exact problem goes to the log alone; the player sees the same text as for an
        // unreachable server.
        Log.Error("update check: " + problem);
        Box(TextUnreachable, RedownloadChannelUrlFile);
    }

    private void Status(string key) => CheckState?.Invoke(_host.GetStaticText(key));

    private void Box(string key, Action onOk) => _host.ShowBox(_host.GetStaticText(key), onOk);

    /// <summary>
    /// A value of another JSON type counts as missing: a BundleVer given as the number 12 yields
    /// null.
    /// </summary>
    private string? Setting(string key) =>
        _ChannelInfoDic.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static string RandomText() => Random.Shared.NextDouble().ToString(CultureInfo.InvariantCulture);
}
