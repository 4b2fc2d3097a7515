using System.Diagnostics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>The stand-in servers in their own process on free ports, with a game-master account for logging out from the GM panel.</summary>
public sealed class StandInRun : IDisposable
{
    /// <summary>The account the benchmarks sign in with; the stand-in grants it game-master rights.</summary>
    public const string Account = "bench-gm";

    private readonly Process _process;
    private readonly string _data;

    private StandInRun(Process process, string data, Uri content)
    {
        _process = process;
        _data = data;
        Content = content;
    }

    /// <summary>The content server's base address.</summary>
    public Uri Content { get; }

    /// <summary>Starts the built stand-in and waits for its content listener.</summary>
    public static StandInRun Start(string root)
    {
        var dll = Path.Combine(root, "artifacts", "build", "bin", "LocalServer", "release", "ThreeTemples.LocalServer.dll");
        var data = Directory.CreateTempSubdirectory("bench-standin-").FullName;
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { dll, "--data", data, "--content-port", "0", "--game-port", "0", "--battle-port", "0", "--gm", Account, "--tutorial-done" })
            info.ArgumentList.Add(arg);
        var process = Process.Start(info) ?? throw new InvalidOperationException("the stand-in did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < deadline && process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith("content ", StringComparison.Ordinal)) continue;
            // The rest of its output is of no use here, but must be read so the stand-in never blocks on it.
            _ = process.StandardOutput.ReadToEndAsync();
            return new StandInRun(process, data, new Uri(line["content ".Length..].Trim()));
        }
        process.Kill(entireProcessTree: true);
        throw new InvalidOperationException("the stand-in did not report its content listener");
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
        _process.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
