/*
 * Stands in for the update panel as host of both CheckRes and LoadIpAndConfig, so that a test can
 * drive start-up without the real screen. Begin chains the two: the check downloads, then the load
 * runs, then Loaded goes up. Status keys, message boxes and requested addresses pile up in public
 * lists, which the test reads and clears between runs.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Playthroughs.UpdateCheck;

/// <summary>Runs the update check and the local load on the engine's routines, recording what the player would see.</summary>
internal sealed class StartupDriver : Component, ICheckResHost, ILoadIpAndConfigHost
{
    public readonly List<string> Statuses = new();
    public readonly List<(string Text, Action Ok)> Boxes = new();
    public readonly List<string> Requests = new();
    public string ChannelFormat = "";
    /// <summary>
    /// Counts completed loads and is not reset by Begin, so a second successful run leaves it at 2.
    /// </summary>
    public int Loaded;

    private sealed class Recording(StartupDriver owner) : IHttp
    {
        private readonly SystemHttp _http = new(TimeSpan.FromSeconds(5));

        public Task<HttpResult> GetAsync(string url)
        {
            // Recorded before sending, so a request that fails is listed too. The query is cut
            // off: "/channel/1-1.json?r=5" becomes "/channel/1-1.json".
            owner.Requests.Add(url.Split('?')[0]);
            return _http.GetAsync(url);
        }

        public Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields) => _http.PostFormAsync(url, fields);

        public Task<HttpResult> GetImageAsync(string url) => _http.GetImageAsync(url);
    }

    /// <summary>
    /// Created on first use because a field initializer cannot pass this to the recorder.
    /// </summary>
    public IHttp Http => _http ??= new Recording(this);
    private IHttp? _http;
    public IKeyValueSave Save => new SaveFile(Path.Combine(PathManager.PersistentDataPath, "SaveFile.json"));
    public string DownloadFolder => PathManager.GetPersistentPath();
    public string? ChannelUrlFormat => ChannelFormat;
    public string PlatformID => "1";
    public string ChannelID => "1";
    public string BundleVersion => "1.0.0";
    public bool DynamicRes => true;
    public bool English => false;
    public string IpText = "";

    /// <summary>
    /// Returns the key itself behind a "#", so tests can compare statuses such as "#10" without
    /// depending on a language.
    /// </summary>
    public string GetStaticText(string key) => "#" + key;
    public void ShowBox(string text, Action onOk) => Boxes.Add((text, onOk));
    public void OpenUrl(string url) => Game.Host.OpenUrl(url);
    public void Exit() => Game.Quit();
    public void ShowQarnVersionInfo() { }
    public void LoadIp(string ipText) => IpText = ipText;
    void ICheckResHost.StartRoutine(IEnumerator<Wait?> routine) => StartRoutine(routine);
    void ILoadIpAndConfigHost.StartRoutine(IEnumerator<Wait?> routine) => StartRoutine(routine);

    /// <summary>Starts the check the way the update panel does: the local load follows a complete download.</summary>
    public void Begin()
    {
        var check = new CheckRes(this) { CheckState = Statuses.Add };
        // The box shown after a failed load has Begin as its action, so pressing OK repeats the
        // download check as well as the load.
        var load = new LoadIpAndConfig(this) { CheckState = Statuses.Add, LoadConfigIpFailedFunc = _ => Boxes.Add(("load failed", Begin)) };
        check.DownloadChannelUrlFile(() => load.LoadConfigIp(() => Loaded++));
    }

    public void PressOk()
    {
        // The box is taken out and the list emptied before its action runs, so a box that the
        // action opens at once is kept.
        var box = Boxes[^1];
        Boxes.Clear();
        box.Ok();
    }
}
