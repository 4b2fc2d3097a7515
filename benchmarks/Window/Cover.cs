using System.Diagnostics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>Another application's window over the whole screen, to take the focus from the game.</summary>
public sealed class Cover : IDisposable
{
    /// <summary>The covering window's title.</summary>
    public const string Title = "bench-cover";

    private readonly Process _process;

    private Cover(Process process) => _process = process;

    /// <summary>Opens the window on the display.</summary>
    public static Cover Open(string display)
    {
        var info = new ProcessStartInfo("xmessage") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-title", Title, "-geometry", "1920x1080+0+0", "elsewhere" }) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        return new Cover(Process.Start(info) ?? throw new InvalidOperationException("xmessage did not start"));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit(5000);
        _process.Dispose();
    }
}
