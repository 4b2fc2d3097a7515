/*
 * Stands in for the client around CheckRes and LoadIpAndConfig, without frames, network or screen.
 * Routines run to their end inside StartRoutine, boxes and opened addresses are recorded, and
 * PressOk plays the player's answer. Construction points the static PathManager at a fresh temp
 * folder and listens to the static log, so Dispose must run before another test relies on either.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Tests.Account;

/// <summary>Runs routines to the end at once, records boxes and status lines, and keeps its files in a temp folder.</summary>
internal sealed class FakeCheckResHost : ICheckResHost, ILoadIpAndConfigHost, IDisposable
{
    public readonly FakeHttp FakeHttp = new();
    public readonly List<string> Statuses = new();
    public readonly List<(string Text, Action Ok)> Boxes = new();
    public readonly List<string> Opened = new();
    public readonly List<string> Errors = new();
    public readonly List<string> LoadedIp = new();
    public readonly string Root = Path.Combine(Path.GetTempPath(), "tt-check-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Routines waiting for their turn; StartRoutine is the one place that adds and removes them.
    /// </summary>
    private readonly Queue<IEnumerator<Wait?>> _routines = new();
    private bool _running;

    public FakeCheckResHost()
    {
        Directory.CreateDirectory(Root);
        Save = new SaveFile(Path.Combine(Root, "save.json"));
        Log.AddListener(OnLog);
        PathManager.PersistentDataPath = Root;
        PathManager.StreamingAssetsPath = Path.Combine(Root, "shipped");
    }

    public IHttp Http => FakeHttp;
    public IKeyValueSave Save { get; }
    public string DownloadFolder => PathManager.GetPersistentPath();
    public string? ChannelUrlFormat { get; set; } = "http://cdn.test/channel/{0}.json?r={1}";
    public string PlatformID => "1";
    public string ChannelID => "7";
    /// <summary>
    /// The tests' version cases are built around this value, so changing it shifts which settings
    /// count as an upgrade, a test version or a held version.
    /// </summary>
    public string BundleVersion { get; set; } = "1.2.10";
    public bool DynamicRes { get; set; } = true;
    public bool English => false;
    public bool Exited { get; private set; }
    public bool QarnShown { get; private set; }
    public Action<string> IpParser { get; set; } = _ => { };

    public string GetStaticText(string key) => "#" + key;
    public void ShowBox(string text, Action onOk) => Boxes.Add((text, onOk));
    public void OpenUrl(string url) => Opened.Add(url);
    public void Exit() => Exited = true;
    public void ShowQarnVersionInfo() => QarnShown = true;

    public void LoadIp(string ipText)
    {
        // Recorded before the parser runs, so the text is kept even when IpParser throws.
        LoadedIp.Add(ipText);
        IpParser(ipText);
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error)
        {
            Errors.Add(entry.Message);
        }
    }

    /// <summary>Runs routines to their end; the fake requests complete at once, so no wait needs a frame.</summary>
    public void StartRoutine(IEnumerator<Wait?> routine)
    {
        // A routine started from inside another only joins the queue; the outer call's loop runs
        // it after the current one ends. The outer call therefore returns once both are finished.
        _routines.Enqueue(routine);
        if (_running)
        {
            return;
        }
        _running = true;
        while (_routines.TryDequeue(out var next))
        {
            var waits = 0;
            while (next.MoveNext())
            {
                // The yielded waits are ignored, so an endless retry loop would hang the test; the
                // thousandth step fails it instead.
                Assert.True(++waits < 1000, "a routine that never ends");
            }
        }
        _running = false;
    }

    /// <summary>Presses OK on the box shown last.</summary>
    public void PressOk()
    {
        // The box is taken and the list emptied before the action runs, because the action may
        // show a new box that clearing afterwards would lose.
        var box = Boxes[^1];
        Boxes.Clear();
        box.Ok();
    }

    public void Dispose()
    {
        Log.RemoveListener(OnLog);
        // Unset, the folders are the host's again.
        PathManager.PersistentDataPath = null!;
        PathManager.StreamingAssetsPath = null!;
        Directory.Delete(Root, recursive: true);
    }
}
