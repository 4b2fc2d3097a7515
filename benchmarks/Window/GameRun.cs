using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>
/// The built game in its own window, on its own copy of the content that points at a given content server, with
/// a fresh data folder; it writes a usage line every second, and its process is measured from outside.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    private readonly Process _process;
    private readonly string _folder;
    private readonly object _gate = new();
    private string _usage = "";
    private long _usageLines;
    private readonly Queue<string> _log = new();
    private const int LogKept = 30;

    private GameRun(Process process, string folder)
    {
        _process = process;
        _folder = folder;
        _ = Task.Run(ReadOutput);
    }

    /// <summary>The process id.</summary>
    public int Pid => _process.Id;

    /// <summary>Starts the game under the display; the intro film counts as seen, so it opens on the logo and then the login screen.</summary>
    public static GameRun Start(string root, string display, Uri contentServer)
    {
        var folder = Directory.CreateTempSubdirectory("bench-game-").FullName;
        var content = Path.Combine(folder, "content");
        CopyFolder(Path.Combine(root, "content"), content);
        var settings = Path.Combine(content, "builtin", "Text", "StaticInfo.json");
        File.WriteAllText(settings, ContentAddress().Replace(File.ReadAllText(settings), contentServer.GetLeftPart(UriPartial.Authority)));
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"Video\":\"1\"}");
        var game = Path.Combine(root, "artifacts", "build", "bin", "Desktop", "release", "ThreeTemples.dll");
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { game, "--content", content, "--data", data, "--report-usage" }) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = display;
        var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        var run = new GameRun(process, folder);
        process.ErrorDataReceived += (_, e) => run.Logged(e.Data);
        process.BeginErrorReadLine();
        return run;
    }

    /// <summary>The last lines the game logged, oldest first, for telling why a step did not happen.</summary>
    public IReadOnlyList<string> LastLog()
    {
        lock (_gate) return [.. _log];
    }

    private void Logged(string? line)
    {
        if (line == null) return;
        lock (_gate)
        {
            _log.Enqueue(line);
            if (_log.Count > LogKept) _log.Dequeue();
        }
    }

    /// <summary>The latest usage line's fields by name ("frames", "drawn", "managed", ...), as written.</summary>
    public IReadOnlyDictionary<string, string> Usage
    {
        get
        {
            string line;
            lock (_gate) line = _usage;
            return line.Split(", ").Select(f => f.Split(' ', 2)).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1]);
        }
    }

    /// <summary>Waits until the game reports the scene loaded; false when it has not within the time-out.</summary>
    public bool WaitForScene(string scene, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (_process.HasExited) throw new InvalidOperationException($"the game exited ({_process.ExitCode})");
            if (Usage.TryGetValue("scenes", out var scenes) && scenes.Split('+').Contains(scene)) return true;
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>
    /// Waits until a usage line written after this call reports no input cover up (the network wait's, or the one over
    /// an animating panel), as a player waits for the screen to answer the press before; false when one still is after
    /// the time-out. The line of the moment counts only once written, so a cover that a press just raised is seen.
    /// </summary>
    public bool WaitCoverDown(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        long seen;
        lock (_gate) seen = _usageLines;
        while (DateTime.UtcNow < deadline)
        {
            if (_process.HasExited) throw new InvalidOperationException($"the game exited ({_process.ExitCode})");
            long lines;
            lock (_gate) lines = _usageLines;
            if (lines > seen && Usage.GetValueOrDefault("cover") == "0") return true;
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>Whether the latest usage line reports the scene loaded.</summary>
    public bool HasScene(string scene) => Usage.TryGetValue("scenes", out var scenes) && scenes.Split('+').Contains(scene);

    /// <summary>The panels the latest usage line reports shown, by type name.</summary>
    public IReadOnlySet<string> Panels() =>
        Usage.TryGetValue("panels", out var panels) ? panels.Split('+', StringSplitOptions.RemoveEmptyEntries).ToHashSet() : new HashSet<string>();

    /// <summary>Waits until the game reports the panel shown; false when it is not within the time-out.</summary>
    public bool WaitForPanel(string panel, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (_process.HasExited) throw new InvalidOperationException($"the game exited ({_process.ExitCode})");
            if (Panels().Contains(panel)) return true;
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>Waits until the game reports the scene unloaded; false when it is still loaded after the time-out.</summary>
    public bool WaitWithoutScene(string scene, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (_process.HasExited) throw new InvalidOperationException($"the game exited ({_process.ExitCode})");
            if (Usage.TryGetValue("scenes", out var scenes) && !scenes.Split('+').Contains(scene)) return true;
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>Seconds of processor time the process has used so far, all threads.</summary>
    public double CpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{Pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // utime and stime are fields 14 and 15 of the whole line, in clock ticks of 1/100 s.
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    /// <summary>Resident memory in MB by kind: "VmRSS", "RssAnon", "RssFile", "RssShmem".</summary>
    public IReadOnlyDictionary<string, double> Resident() => File.ReadAllLines($"/proc/{Pid}/status")
        .Where(l => l.StartsWith("VmRSS:", StringComparison.Ordinal) || l.StartsWith("Rss", StringComparison.Ordinal))
        .Select(l => l.Split(':'))
        .ToDictionary(p => p[0], p => double.Parse(p[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024);

    private void ReadOutput()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("usage: ", StringComparison.Ordinal))
                lock (_gate) (_usage, _usageLines) = (line["usage: ".Length..], _usageLines + 1);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:[0-9]+")]
    private static partial Regex ContentAddress();

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
