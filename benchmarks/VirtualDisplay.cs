using System.Diagnostics;

namespace ThreeTemples.Benchmarks;

/// <summary>A virtual X display for benchmarks run where no display is set: started on :97 and stopped afterwards.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The display the benchmark starts when none is set.</summary>
    public const string Name = ":97";

    private readonly Process _server;

    private VirtualDisplay(Process server) => _server = server;

    /// <summary>The display to use: the one set, or a fresh virtual one (then owned returns it, to dispose).</summary>
    public static string Ensure(out VirtualDisplay? owned)
    {
        owned = null;
        var set = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(set)) return set;
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { Name, "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) info.ArgumentList.Add(arg);
        var server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var socket = $"/tmp/.X11-unix/X{Name[1..]}";
        if (!SpinWait.SpinUntil(() => File.Exists(socket) || server.HasExited, TimeSpan.FromSeconds(10)) || server.HasExited)
            throw new InvalidOperationException("Xvfb did not come up on " + Name);
        owned = new VirtualDisplay(server);
        return Name;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit(5000);
        _server.Dispose();
    }
}
