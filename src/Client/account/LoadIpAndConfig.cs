/*
 * Loads ip.txt and cfg.vrell, from the download folder or from the shipped content, and passes
 * both to their parsers. LoadConfigIp picks the source; both paths meet in LoadConfigIpCallback,
 * which calls either the end callback or the failure callback. A read error is only logged, and
 * the parsers then decide on what was read, so set CheckState and LoadConfigIpFailedFunc before
 * starting.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Account;

/// <summary>Reads the server list and the packed configuration and hands them to their parsers.</summary>
public class LoadIpAndConfig
{
    public const string TextLoading = "23";
    public const string TextParsing = "24";

    public delegate void CheckStateFunc(string text);

    public delegate void LoadConfigIpEnd();

    public CheckStateFunc? CheckState;
    public LoadConfigIpEnd? LoadConfigIpEndFunc;

    /// <summary>Runs when a parser refused its file, with the reason; the caller offers the check again.</summary>
    public Action<string>? LoadConfigIpFailedFunc;

    private readonly ILoadIpAndConfigHost _host;

    public LoadIpAndConfig(ILoadIpAndConfigHost host)
    {
        _host = host;
    }

    public void LoadConfigIp(LoadConfigIpEnd cb)
    {
        CheckState?.Invoke(_host.GetStaticText(TextLoading));
        // Stored before the load starts because the download-folder path runs to its end inside
        // this call, callback included.
        LoadConfigIpEndFunc = cb;
        if (_host.DynamicRes)
        {
            LoadConfigIpInPersistent();
        }
        else
        {
            _host.StartRoutine(LoadConfigIpInStreaming());
        }
    }

    /// <summary>
    /// A missing or unreadable ip.txt leaves the text empty, and a missing or unreadable cfg.vrell
    /// leaves the bytes null. Both still go to the callback: an empty list holds no server, so
    /// LoadIp throws and the load is reported as failed there.
    /// </summary>
    public void LoadConfigIpInPersistent()
    {
        var folder = PathManager.GetPersistentPath();
        var ip = "";
        byte[]? config = null;
        try
        {
            if (File.Exists($"{folder}/ip.txt"))
            {
                ip = File.ReadAllText($"{folder}/ip.txt");
            }
            if (File.Exists($"{folder}/cfg.vrell"))
            {
                config = File.ReadAllBytes($"{folder}/cfg.vrell");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("reading the downloaded content: " + e.Message);
        }
        LoadConfigIpCallback(ip, config);
    }

    /// <summary>
    /// Requests the two files one after the other. A failed request is logged and leaves its
    /// default value, so the routine still reaches the callback and the player is not left waiting.
    /// </summary>
    public IEnumerator<Wait?> LoadConfigIpInStreaming()
    {
        var folder = PathManager.GetStreamingPath();
        var ipRequest = _host.Http.GetAsync(FileUrl($"{folder}/ip.txt"));
        yield return Wait.For(ipRequest);
        var ip = "";
        if (ipRequest.Result.IsError)
        {
            Log.Error(ipRequest.Result.Error!);
        }
        else
        {
            ip = ipRequest.Result.Text;
            // The shipped list starts with a byte-order mark, which is not part of the list.
            if (ip.StartsWith('\uFEFF'))
            {
                // Left in, the mark would become part of the first entry's label, which is
                // compared with the remembered server. The download path needs no such step, as
                // File.ReadAllText drops the mark itself.
                ip = ip[1..];
            }
        }
        var configRequest = _host.Http.GetAsync(FileUrl($"{folder}/cfg.vrell"));
        yield return Wait.For(configRequest);
        byte[]? config = null;
        if (configRequest.Result.IsError)
        {
            Log.Error(configRequest.Result.Error!);
        }
        else
        {
            config = configRequest.Result.Bytes;
        }
        LoadConfigIpCallback(ip, config);
    }

    public void LoadConfigIpCallback(string sIp, byte[]? sConfig)
    {
        CheckState?.Invoke(_host.GetStaticText(TextParsing));
        try
        {
            // The list is parsed first, so if it is refused the configuration is not parsed at
            // all.
            _host.LoadIp(sIp);
            ConfigData.ParseConfig(sConfig, _host.English);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("loading the server list and configuration: " + e.Message);
            LoadConfigIpFailedFunc?.Invoke(e.Message);
            // Without this return the end callback would also run after a failure.
            return;
        }
        // Called outside the try block, so an exception from the end callback is not reported as a
        // bad file.
        LoadConfigIpEndFunc?.Invoke();
    }

    private static string FileUrl(string path) =>
        Uri.TryCreate(path, UriKind.Absolute, out var uri) ? uri.AbsoluteUri : new Uri(Path.GetFullPath(path)).AbsoluteUri;
}
