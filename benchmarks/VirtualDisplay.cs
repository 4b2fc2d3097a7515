using System.Diagnostics;

namespace ThreeTemples.Benchmarks;

/// <summary>A virtual X display for benchmarks run where no display is set: started on a free display number and stopped afterwards.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display to use: the one set, or a fresh virtual one (then owned returns it, to dispose).</summary>
    public static string Ensure(out VirtualDisplay? owned)
    {
        owned = null;
        var set = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(set)) return set;
        owned = Start();
        return owned.Name;
    }

    /// <summary>A fresh virtual display of its own, whatever display is set.</summary>
    public static VirtualDisplay Start()
    {
        // With -displayfd the server picks a free display and writes its number once it accepts clients.
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) info.ArgumentList.Add(arg);
        var server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        // The server's start-up chatter is of no use in a benchmark's output.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(number.Result))
        {
            if (!server.HasExited) server.Kill();
            throw new InvalidOperationException("Xvfb did not come up");
        }
        return new VirtualDisplay(server, ":" + number.Result.Trim());
    }

    /// <summary>The display's name, such as ":3".</summary>
    public string Name { get; }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit(5000);
        _server.Dispose();
    }
}
