/*
 * Stands in for the host of the resource check and the address loader, so their routines can run
 * in a test without frames, network or windows. StartRoutine drives each routine to its end before
 * it returns, with FakeHttp giving answers that are already complete. Calls with a visible effect
 * are only recorded, for the test to inspect. The constructor redirects the static error sink and
 * the static paths to this instance, so two hosts should not be alive at the same time.
 */
using System.Collections;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting.Http;

namespace ThreeTemples.Client.Tests.Data;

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
    private readonly Queue<IEnumerator> _routines = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this still holds the previous sink,
    /// which Dispose puts back.
    /// </summary>
    private readonly Action<string> _oldError = DataLog.ErrorSink;
    private bool _running;

    public FakeCheckResHost()
    {
        Directory.CreateDirectory(Root);
        Save = new SaveFile(Path.Combine(Root, "save.json"));
        DataLog.ErrorSink = Errors.Add;
        PathManager.PersistentDataPath = Root;
        PathManager.StreamingAssetsPath = Path.Combine(Root, "shipped");
    }

    public IHttp Http => FakeHttp;
    public IKeyValueSave Save { get; }
    public string DownloadFolder => PathManager.GetPersistentPath();
    public string? ChannelUrlFormat { get; set; } = "http://cdn.test/channel/{0}.json?r={1}";
    public string PlatformID => "1";
    public string ChannelID => "7";
    public string BundleVersion { get; set; } = "1.2.10";
    public bool DynamicRes { get; set; } = true;
    public bool English => false;
    public bool Exited { get; private set; }
    public bool QarnShown { get; private set; }
    public Action<string> IpParser { get; set; } = _ => { };

    /// <summary>
    /// Returns the key itself behind a "#", so a test can check which text was asked for without
    /// loading a table.
    /// </summary>
    public string GetStaticText(string key) => "#" + key;
    public void ShowBox(string text, Action onOk) => Boxes.Add((text, onOk));
    public void OpenUrl(string url) => Opened.Add(url);
    public void Exit() => Exited = true;
    public void ShowQarnVersionInfo() => QarnShown = true;

    public void LoadIp(string ipText)
    {
        LoadedIp.Add(ipText);
        IpParser(ipText);
    }

    public void StartRoutine(IEnumerator routine)
    {
        _routines.Enqueue(routine);
        // A routine started from within a running one is only queued, and begins after the current
        // one has finished.
        if (_running)
        {
            return;
        }
        _running = true;
        while (_routines.TryDequeue(out var next))
        {
            while (next.MoveNext())
            {
                // Nothing here waits, so a pending task would be stepped past unfinished; the
                // check makes that fail the test.
                Assert.True(next.Current is not Task task || task.IsCompleted);
            }
        }
        _running = false;
    }

    /// <summary>Presses OK on the box shown last.</summary>
    public void PressOk()
    {
        var box = Boxes[^1];
        // Cleared before the callback runs, so that a box opened by the callback itself remains
        // for the next press.
        Boxes.Clear();
        box.Ok();
    }

    public void Dispose()
    {
        DataLog.ErrorSink = _oldError;
        Directory.Delete(Root, recursive: true);
    }
}
